/*
 * Name and colour of one rarity, served by RarityConfigScriptable.
 */
namespace Quenthorn.Meta.Economy;

public sealed class RarityInfo
{
    public string name = "";
    public Rarities rarity;
    public Color color = Color.white;
}
