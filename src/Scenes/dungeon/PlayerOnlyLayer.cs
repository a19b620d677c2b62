namespace Quenthorn.Scenes.Dungeon;

// The layer of the triggers that only a player may meet: the collectables and the tutorial's zones.
// Enemies, level pieces, the floor and a fallen companion pass them by without a contact.
public static class PlayerOnlyLayer
{
    public const string NAME = "Ignore Raycast";
    private const string PLAYER_LAYER = "Player";

    public static int Index => LayerMask.NameToLayer(NAME);

    public static void MeetOnlyPlayers()
    {
        int players = LayerMask.NameToLayer(PLAYER_LAYER);
        for (int layer = 0; layer < 32; layer++)
            Physics.IgnoreLayerCollision(Index, layer, layer != players);
    }
}
