using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// The debug panel's hide button: hides the panel's pages (or only those shown) and fades its frame,
// so a developer sees the screen beneath; the next press brings them back.
public sealed class DebugCore : ScriptBehaviour
{
    private const float HIDDEN_OPACITY = 0.2f;

    public List<GameObject> ObjectsToHide = [];
    public List<Image> DebugBackgroundToBeMadeTransparent = [];
    public List<Text> DebugTextToBeMadeTransparent = [];
    public bool hideShowAll;
    public bool hide;
    public int indexHidden = -1;

    public void OnClickHide()
    {
        hide = !hide;
        if (hideShowAll)
            foreach (GameObject page in ObjectsToHide) page.SetActive(!hide);
        else if (hide)
            HideShownPages();
        else if (indexHidden >= 0 && indexHidden < ObjectsToHide.Count)
            ObjectsToHide[indexHidden].SetActive(true);
        float opacity = hide ? HIDDEN_OPACITY : 1f;
        foreach (Image image in DebugBackgroundToBeMadeTransparent) image.color = image.color with { a = opacity };
        foreach (Text text in DebugTextToBeMadeTransparent) text.color = text.color with { a = opacity };
    }

    private void HideShownPages()
    {
        for (int i = 0; i < ObjectsToHide.Count; i++)
        {
            if (!ObjectsToHide[i].activeInHierarchy) continue;
            ObjectsToHide[i].SetActive(false);
            indexHidden = i;
        }
    }
}
