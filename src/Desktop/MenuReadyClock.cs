using System.Diagnostics;
using System.Text;
using Quenthorn.Engine;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Desktop;

/// <summary>
/// Logs once how long the process took to reach a main menu the player can use: the menu loaded and the
/// crossfade into it uncovering, which lets clicks through. Counted from the start of the process, so
/// runtime start-up and JIT count too. The same line says when the steps on the way were reached, which
/// shows where a slow start spends its time.
/// </summary>
internal sealed class MenuReadyClock
{
    private readonly DateTime _processStart;
    private readonly StringBuilder _steps = new();
    private bool _managersReady;
    private bool _menuBuilt;
    private bool _reported;

    public MenuReadyClock()
    {
        using var process = Process.GetCurrentProcess();
        _processStart = process.StartTime;
    }

    /// <summary>Notes that a step of the start was reached now.</summary>
    public void Mark(string step)
    {
        if (_reported) return;
        _steps.Append(_steps.Length == 0 ? "" : ", ").Append(step).Append(' ').Append(Elapsed().ToString("F0"));
    }

    /// <summary>Called after every frame until the menu is ready.</summary>
    public void Check()
    {
        if (_reported) return;
        MarkOnce(ref _managersReady, "managers ready",
            GameBootstrapper.InstanceExists && GameBootstrapper.Instance!.CurrentBootstrapState == BootstrapState.InitializationDone);
        if (!SceneManager.GetSceneByName(Splash.MAIN_MENU_SCENE).isLoaded) return;
        MarkOnce(ref _menuBuilt, "menu built", true);
        if (!SceneLoader.InstanceExists || SceneLoader.Instance!.CurrentSceneLoadingState != SceneLoadingState.Done) return;
        _reported = true;
        Log.Info($"Main menu ready {Elapsed():F0} ms after the process started ({_steps} ms)");
    }

    private void MarkOnce(ref bool marked, string step, bool reached)
    {
        if (marked || !reached) return;
        marked = true;
        Mark(step);
    }

    private double Elapsed() => (DateTime.Now - _processStart).TotalMilliseconds;
}
