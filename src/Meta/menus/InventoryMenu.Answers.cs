/*
 * Puts a short message on a button and takes it back after a delay. Answer shows the message,
 * keeps the action that restores the button and starts the timer. StopAnswer runs that action
 * once, whether the timer ran out or something newer ended the answer early. The whole page shares
 * one answer at a time.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// A press that cannot be carried out is answered on its button: for a moment it says what is missing, then it
// shows its own content again.
public sealed partial class InventoryMenu
{
    public const float ANSWER_SECONDS = 2f;
    public const string UNLOCK_FIRST_TEXT = "Unlock it first";

    private Coroutine? _answer;
    private Action? _endAnswer;

    /// <summary>"8 more shards", "40 more coins", or both on two lines.</summary>
    public static string MissingForUpgrade(InventoryManager inventory, ItemConfigScriptable config)
    {
        // A cost of 20 with 12 held gives "8 more shards"; a shortfall of zero or less is left
        // out.
        int shards = inventory.GetUpgradeCostShards(config.itemId) - inventory.GetShardCount(config.shardId);
        int coins = inventory.GetUpgradeCostCoins(config.itemId) - (CurrencyManager.Instance?.GetCurrencyAmount(CurrencyIds.Coin) ?? 0);
        var missing = new List<string>();
        if (shards > 0) missing.Add(More(shards, "shard"));
        if (coins > 0) missing.Add(More(coins, "coin"));
        return string.Join("\n", missing);
    }

    private static string More(int count, string what) => $"{count} more {what}{(count == 1 ? "" : "s")}";

    private void AnswerOnUpgradeButton(ItemConfigScriptable config, string text)
    {
        UpgradeButton? button = _upgradeButtonScript;
        if (button == null || text.Length == 0) return;
        // The end action rebuilds the button from the level at that moment instead of a remembered
        // text.
        Answer(() => _ = button.Setup(CurrencyIds.Coin, 0, text, true),
            () => ShowUpgradeButton(config, Inventory?.GetItemLevel(config.itemId) ?? 0));
    }

    private void AnswerOnButton(Button? button, string text)
    {
        Text? label = button == null ? null : button.GetComponentInChildren<Text>();
        if (label == null) return;
        string own = label.text;
        Answer(() => label.text = text, () => label.text = own);
    }

    private void Answer(Action show, Action end)
    {
        // The older answer ends before the new one shows, so its restoring cannot overwrite the
        // new message.
        StopAnswer();
        show();
        _endAnswer = end;
        _answer = StartCoroutine(EndAnswerLater());
    }

    private IEnumerator EndAnswerLater()
    {
        yield return new WaitForSecondsRealtime(ANSWER_SECONDS);
        // Cleared first, so StopAnswer does not try to stop the coroutine that is calling it.
        _answer = null;
        StopAnswer();
    }

    private void StopAnswer()
    {
        if (_answer != null) StopCoroutine(_answer);
        _answer = null;
        Action? end = _endAnswer;
        // Emptied before the call, because restoring the upgrade button goes through
        // ShowUpgradeButton, which calls StopAnswer again and would otherwise recurse without end.
        _endAnswer = null;
        end?.Invoke();
    }
}
