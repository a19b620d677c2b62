/*
 * Turns one separator object into either the promotion or the relegation marker by setting its
 * label and the sprites of its child images. Only the relegation variant changes the label's
 * colour; the promotion variant leaves it as it is.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.League;

/// <summary>A separator of the league table between the promotion or relegation rows and the rest.</summary>
public sealed class PromotionArea : ScriptBehaviour
{
    internal Text? _areaText;
    internal Sprite? _promotionArrow;
    internal Sprite? _relegationArrow;
    internal Color _relegationColor = Color.FromRgba(230, 90, 90);

    public void SetAsPromotionArea()
    {
        if (_areaText != null) _areaText.text = "PROMOTION AREA";
        SetArrows(true);
    }

    public void SetAsDemotionArea()
    {
        if (_areaText != null)
        {
            _areaText.text = "RELEGATION AREA";
            _areaText.color = _relegationColor;
        }
        SetArrows(false);
    }

    /// <summary>
    /// Looks at direct children only and skips those without an Image. A null arrow is assigned
    /// too, which removes the sprite already there.
    /// </summary>
    public void SetArrows(bool isPromotionArea)
    {
        Sprite? arrow = isPromotionArea ? _promotionArrow : _relegationArrow;
        for (int i = 0; i < transform.childCount; i++)
        {
            Image? image = transform.GetChild(i).GetComponent<Image>();
            if (image != null) image.sprite = arrow;
        }
    }
}
