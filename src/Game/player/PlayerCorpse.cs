using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Player;

// Where a player fell: a partner standing on it fills the revive gauge; stepping off loses it all.
public sealed class PlayerCorpse : ScriptBehaviour
{
    private const float DEFAULT_TIME_TO_REVIVE = 10f;
    private const string PLAYER_LAYER = "Player";

    public RadialFillController? _radialFillController;
    // Grows from nothing to its full size as the gauge fills, for a look without the gauge's shader.
    public Transform? _fillDisc;
    public ReviveVisualizer? _reviveVisualizer;
    public float reviveTimer;
    public bool reviving;
    public float timeToRevive = DEFAULT_TIME_TO_REVIVE;

    public event Action? OnPlayerRevived;

    public float Progress => timeToRevive > 0f ? reviveTimer / timeToRevive : 0f;

    protected override void OnEnable()
    {
        reviving = false;
        timeToRevive = DungeonManager.InstanceExists ? DungeonManager.Instance!.ResurrectTimer() : DEFAULT_TIME_TO_REVIVE;
        ShowGauge(0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other)) return;
        HealSound(KavriGameAudioManager.SFXType.Stop);
        reviving = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (reviving || !IsPlayer(other)) return;
        HealSound(KavriGameAudioManager.SFXType.IntroStart);
        reviving = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!reviving || !IsPlayer(other)) return;
        reviving = false;
        HealSound(KavriGameAudioManager.SFXType.Stop);
    }

    protected override void Update()
    {
        if (reviving)
        {
            reviveTimer += Time.deltaTime;
            if (reviveTimer >= timeToRevive)
            {
                reviveTimer = 0f;
                OnPlayerRevived?.Invoke();
                HealSound(KavriGameAudioManager.SFXType.OutroEnd);
                reviving = false;
            }
            ShowGauge(Progress);
        }
        else if (reviveTimer > 0f)
        {
            // An interrupted revival starts again from nothing.
            reviveTimer = 0f;
            ShowGauge(0f);
        }
    }

    // Only players tend a corpse; the floor and the enemies it touches do not.
    private static bool IsPlayer(Collider other) => other.gameObject.layer == LayerMask.NameToLayer(PLAYER_LAYER);

    private void ShowGauge(float fraction)
    {
        _radialFillController?.UpdateCircle(fraction);
        if (_fillDisc != null) _fillDisc.localScale = new Vector3(fraction, _fillDisc.localScale.Y, fraction);
        if (_reviveVisualizer != null) _reviveVisualizer.UpdateHealth(timeToRevive, fraction * timeToRevive);
    }

    private static void HealSound(KavriGameAudioManager.SFXType type) =>
        KavriGameAudioManager.Instance?.PlayIntroLoopOutroGeneric(KavriGameAudioManager.GenericSFX.Heal, type);
}
