/*
 * Starts the meta world with the menu's scenes registered, loads the main menu on top and gives
 * tests short ways to its live objects. Start hands the scene builders to MetaWorld and then calls
 * LoadMenu, which returns once MenuHandler reports that it is initialized. The lookups search the
 * running scene anew at each call and cache nothing, so they also serve a pager that was built
 * without the main menu.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Meta.Menus;

// The real main menu over the meta managers, loaded and laid out.
internal static class MenuWorld
{
    public const string MAIN_MENU = "MainMenu";

    /// <summary>
    /// The caller owns the returned world and disposes it, which the tests do with a using
    /// declaration.
    /// </summary>
    public static MetaWorld Start(Action<GameWrapper>? adjustRecords = null, params string[] emptyScenes)
    {
        var world = MetaWorld.Start(adjustRecords, registerScenes: () =>
        {
            SceneRegistry.Register(MainMenuScene.NAME, MainMenuScene.Build);
            SceneRegistry.Register(PopupScene.NAME, PopupScene.Build);
        }, emptyScenes: emptyScenes);
        LoadMenu(world.Host);
        return world;
    }

    public static void LoadMenu(TestHost host)
    {
        SceneManager.LoadSceneAsync(MAIN_MENU, LoadSceneMode.Additive);
        host.RunUntil(() => MenuHandler.Initialized, 200);
    }

    public static void UnloadMenu(TestHost host)
    {
        SceneManager.UnloadSceneAsync(MAIN_MENU);
        // Unloading is asynchronous too, so a caller that went on at once could still find the old
        // menu's objects.
        host.RunUntil(() => !SceneManager.GetSceneByName(MAIN_MENU).isLoaded, 50);
        host.Step();
    }

    public static SimpleScrollSnapMetaMenu Pager => Object.FindObjectOfType<SimpleScrollSnapMetaMenu>()!;
    public static MenuHandler Handler => Object.FindObjectOfType<MenuHandler>()!;

    public static int IndexOf(MenuIds menu) => Handler.GetMenuIndex(menu);

    public static MenuBase Page(MenuIds menu) => Handler._menus[IndexOf(menu)];

    /// <summary>Every page open, then the given ones closed, by forced availability.</summary>
    public static void OpenAllBut(params MenuIds[] closed)
    {
        // None stands for no page and is skipped. With League as the one argument, League is
        // forced shut and the rest open; with no argument nothing stays shut.
        foreach (MenuIds id in Enum.GetValues<MenuIds>())
            if (id != MenuIds.None) MenuHandler.SetMenuAvailability(id, !closed.Contains(id));
    }

    /// <summary>
    /// Single makes the lookup strict: no container for the slot, or two of them, throws here.
    /// </summary>
    public static CurrencyContainer Container(CurrencyBarCurrencyIds slot) =>
        Object.FindObjectsOfType<CurrencyContainer>().Single(c => c.CurrencyId == slot);

    public static string Shown(CurrencyBarCurrencyIds slot)
    {
        // A slot shows its amount either in its fill bar or as a bare number. The bar's active
        // flag decides which text is read, so the result is the one on display.
        var container = Container(slot);
        var bar = container._fillBar!;
        return bar.gameObject.activeSelf ? bar._currencyText!.text : container._numberAnimator!.numberText!.text;
    }

    public static Text NavLabel(MenuIds menu) =>
        GameObject.Find("Nav" + menu)!.transform.Find("Inactive")!.GetComponentInChildren<Text>()!;
}
