namespace Quenthorn.Engine.UI;

/// <summary>Fades, locks or lets rays through everything below it; nested groups multiply unless told to ignore their parents.</summary>
public sealed class CanvasGroup : UIBehaviour
{
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    private float _alpha = 1f;

    public float alpha { get => _alpha; set { _alpha = Mathf.Clamp01(value); UiChanges.Note(); } }
    public bool interactable { get => _interactable; set { _interactable = value; UiChanges.Note(); } }
    public bool blocksRaycasts { get => _blocksRaycasts; set { _blocksRaycasts = value; UiChanges.Note(); } }
    public bool ignoreParentGroups { get => _ignoreParentGroups; set { _ignoreParentGroups = value; UiChanges.Note(); } }
}
