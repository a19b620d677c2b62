using Quenthorn.Game.Cameras;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Player;

// The stage's three player rigs and two camera rigs: when the level script starts play, the players of the game
// type are switched on, numbered, registered, leashed and put on the entrance, and the matching
// camera follows them. The companion is the second player of a one-player game.
public sealed class StagePlayers : ScriptBehaviour
{
    public const string P1_SPAWN_TAG = "P1Spawn";
    public const string P2_SPAWN_TAG = "P2Spawn";

    public PlayerHelper? P1;
    public PlayerHelper? P2;
    public PlayerHelper? P2_AI;
    public CameraFollowScript? CameraFollowScript1P;
    public CameraFollowScript? CameraFollowScript2P;

    public void PlacePlayers()
    {
        if (P1 == null || P2 == null || P2_AI == null) return;
        bool onePlayer = (KavriGameManager.Instance?.CurrentGameType ?? GameType.P1) != GameType.P2;
        PlayerHelper second = onePlayer ? P2_AI : P2;
        (onePlayer ? P2 : P2_AI).gameObject.SetActive(false);
        P1.gameObject.SetActive(true);
        second.gameObject.SetActive(true);
        P1.PlayerId = 1;
        second.PlayerId = 2;
        PlayerHelper.Player1 = P1;
        PlayerHelper.Player2 = second;
        LeashHumans(onePlayer);
        PutOnEntrance(second);
        FrameWith(onePlayer ? CameraFollowScript1P : CameraFollowScript2P, onePlayer ? CameraFollowScript2P : CameraFollowScript1P, onePlayer ? null : P2);
    }

    private void LeashHumans(bool onePlayer)
    {
        P1!.PlayerController?.KeepInRange(onePlayer ? null : P2!.transform);
        P2!.PlayerController?.KeepInRange(onePlayer ? null : P1.transform);
    }

    // Player 2 stands on its own mark, or one unit along +x from player 1 when the stage has none.
    private void PutOnEntrance(PlayerHelper second)
    {
        GameObject? p1Spawn = GameObject.FindWithTag(P1_SPAWN_TAG);
        if (p1Spawn != null) P1!.transform.position = OpenFloor.Clear(p1Spawn.transform.position);
        GameObject? p2Spawn = GameObject.FindWithTag(P2_SPAWN_TAG);
        Vector3 p2Position = OpenFloor.Clear(p2Spawn != null ? p2Spawn.transform.position : P1!.transform.position + Vector3.UnitX);
        P2!.transform.position = p2Position;
        if (second == P2_AI) MoveCompanion(p2Position);
    }

    // Its agent is off during the move, so it does not walk back to where it stood.
    private void MoveCompanion(Vector3 position)
    {
        NavMeshAgent? agent = P2_AI!.GetComponent<NavMeshAgent>();
        if (agent != null) agent.enabled = false;
        P2_AI.transform.position = position;
        if (agent != null) agent.enabled = true;
    }

    private void FrameWith(CameraFollowScript? used, CameraFollowScript? unused, PlayerHelper? partner)
    {
        if (unused != null) unused.gameObject.SetActive(false);
        if (used == null) return;
        used.gameObject.SetActive(true);
        used.StageBounds = StageArea.Measure();
        used.SnapTo(partner == null ? P1!.transform.position : (P1!.transform.position + partner.transform.position) * 0.5f);
        used.AddTarget(P1.transform, clearOtherTargets: true);
        if (partner != null) used.AddTarget(partner.transform, clearOtherTargets: false);
        if (used.Camera != null) TurnTowardsCamera.SetCameraPlane(used.Camera);
    }
}
