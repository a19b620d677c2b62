using System.Diagnostics;
using System.Text.Json;
using Quenthorn.Framework.Save;

namespace Quenthorn.Desktop.Tests;

/// <summary>The game killed at several moments of a real-money purchase pays it out exactly once across restarts,
/// and the balance never goes backwards. The store's own record of a paid, unconfirmed purchase is written the way the
/// local test store keeps it, so the headless game meets it at start-up as it would after a kill in the store's dialog.</summary>
public sealed class PurchaseKillTests : IDisposable
{
    private const string PRODUCT = "quenthorn.gems.small";
    private const int GEMS_IN_PACK = 80;
    private const string CURRENCY_FILE = "PellamMetaCurrencyDataObject";

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quenthorn-tests", Guid.NewGuid().ToString("N"));

    private string PendingFile => Path.Combine(_dataFolder, "store", "pending-purchases.json");

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void KilledBeforeThePayment_AfterIt_AndAfterThePayout_ThePurchaseIsPaidOnce()
    {
        AcceptTerms();
        RunToEnd();
        int before = Gems()!.Value;
        AssertNothingPending();

        // Before the payment: the store holds nothing, so nothing may be paid out.
        KillAfter(TimeSpan.FromMilliseconds(150));
        Assert.Equal(before, Gems());

        // After the payment, then at the moments of the payout and of the confirmation; a new payment
        // is made once the store has forgotten the last one.
        int paid = 0, last = before;
        foreach (var moment in new Func<Process, bool>[] { AtOnce, WhenGemsChange, WhenConfirmed, WhenGemsChange, AtOnce })
        {
            if (!HasPending()) WritePaidPurchase("t-" + ++paid);
            using var game = StartGame("--frames", "100000");
            moment(game);
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            int gems = Gems()!.Value;
            Assert.True(gems == before + GEMS_IN_PACK * paid || gems == before + GEMS_IN_PACK * (paid - 1),
                $"gems {gems} after {paid} payments, from {before}");
            Assert.True(gems >= last, $"gems went back from {last} to {gems}");
            if (!HasPending()) Assert.Equal(before + GEMS_IN_PACK * paid, gems);
            last = gems;
        }

        RunToEnd();
        Assert.Equal(before + GEMS_IN_PACK * paid, Gems());
        AssertNothingPending();

        // After the payout, before the confirmation: the store still holds a payment the game has saved.
        WritePaidPurchase("t-" + paid);
        RunToEnd();
        RunToEnd();
        Assert.Equal(before + GEMS_IN_PACK * paid, Gems());
        AssertNothingPending();
    }

    private static bool AtOnce(Process game) => true;

    // A payment already paid out in an earlier run is only confirmed: the gems do not change then.
    private bool WhenGemsChange(Process game)
    {
        int? atStart = Gems();
        return WaitUntil(game, () => Gems() != atStart || !HasPending());
    }

    private bool WhenConfirmed(Process game) => WaitUntil(game, () => !HasPending());

    private static bool WaitUntil(Process game, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            if (game.HasExited || DateTime.UtcNow > deadline) return false;
            Thread.Sleep(1);
        }
        return true;
    }

    private void KillAfter(TimeSpan delay)
    {
        using var game = StartGame("--frames", "100000");
        Thread.Sleep(delay);
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    // Start-up reads the remote configuration in real time, so a count of frames may end before the store has
    // started; this runs until the store has answered this start and a moment more.
    private void RunToEnd()
    {
        int starts = StoreStarts();
        using var game = StartGame("--frames", "100000");
        Assert.True(WaitUntil(game, () => StoreStarts() > starts), "the store did not start within 20 s");
        Thread.Sleep(300);
        Assert.False(game.HasExited, "the game quit on its own");
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    private int StoreStarts()
    {
        string log = Path.Combine(_dataFolder, "log.txt");
        if (!File.Exists(log)) return 0;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        int count = 0;
        for (string? line = reader.ReadLine(); line != null; line = reader.ReadLine())
            if (line.Contains("Store.InitializeCompleted()")) count++;
        return count;
    }

    private void AcceptTerms()
    {
        Directory.CreateDirectory(_dataFolder);
        SaveFileStore.WriteFile("""{"PseudoAnonymousAnalyticsId":"anon","TOSAgreed":true,"ConsentAsked":false,"ConsentGiven":false}""",
            Path.Combine(_dataFolder, "PellamPrivacyDataObject"));
    }

    private void WritePaidPurchase(string transactionId)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PendingFile)!);
        File.WriteAllText(PendingFile, JsonSerializer.Serialize(new[]
        {
            new { storeSpecificId = PRODUCT, transactionId, payload = "" },
        }));
    }

    private bool HasPending() => File.Exists(PendingFile) && File.ReadAllText(PendingFile).Contains(PRODUCT);

    private void AssertNothingPending() => Assert.False(HasPending(), "the store still holds the purchase");

    private int? Gems()
    {
        string path = Path.Combine(_dataFolder, CURRENCY_FILE);
        if (!File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(SaveFileStore.ReadFile(path));
            foreach (var entry in document.RootElement.GetProperty("currencies").EnumerateArray())
                if (entry.GetProperty("Key").GetInt32() == 1) return entry.GetProperty("Value").GetProperty("Key").GetInt32();
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            // Read while being moved into place: the next look sees it whole.
        }
        return null;
    }

    private Process StartGame(params string[] extra)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenthorn.dll"));
        foreach (var arg in new[] { "--headless", "--data-dir", _dataFolder }.Concat(extra)) start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
