namespace Quenthorn.Engine.UI;

/// <summary>Fades, locks or lets rays through everything below it; nested groups multiply unless told to ignore their parents.</summary>
public sealed class CanvasGroup : UIBehaviour
{
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    private float _alpha = 1f;

    public float alpha { get => _alpha; set => UiChanges.Set(ref _alpha, Mathf.Clamp01(value)); }
    public bool interactable { get => _interactable; set => UiChanges.Set(ref _interactable, value); }
    public bool blocksRaycasts { get => _blocksRaycasts; set => UiChanges.Set(ref _blocksRaycasts, value); }
    public bool ignoreParentGroups { get => _ignoreParentGroups; set => UiChanges.Set(ref _ignoreParentGroups, value); }
}
