using Quenthorn.Engine.UI;
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Menus;

// Shows the stored tutorial stage by name every frame (a value outside the steps as its number).
public sealed class DebugPrintTutorialStage : ScriptBehaviour
{
    public Text? text;

    protected override void Start() => text ??= GetComponent<Text>();

    protected override void Update()
    {
        if (text == null || TutorialManager.Instance is not { } tutorial) return;
        string shown = tutorial.GetTutorialStage().ToString();
        if (text.text != shown) text.text = shown;
    }
}
