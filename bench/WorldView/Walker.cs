/*
 * Moves one object over the ground plane in straight legs. A countdown decides when ChooseNext
 * draws a new heading, speed and animator state, and between those draws Update only steps along
 * the current heading and faces it. The countdown starts at zero, so the first Update chooses
 * before it moves.
 */
namespace Quenthorn.WorldView;

/// <summary>Wanders the arena, turning now and then, sometimes pausing, attacking or lying down for a while.</summary>
internal sealed class Walker : ScriptBehaviour
{
    public int ArenaSize = 30;

    private Animator _animator = null!;
    private Vector3 _heading;
    private float _speed;
    private float _untilChange;

    protected override void Awake() => _animator = GetComponent<Animator>()!;

    protected override void Update()
    {
        _untilChange -= Time.deltaTime;
        if (_untilChange <= 0f) ChooseNext();
        var next = transform.position + _heading * (_speed * Time.deltaTime);
        // With ArenaSize 30, X stays within 0.5 to 28.5 and Z within -28.5 to -0.5, as the arena
        // extends towards negative Z.
        if (next.X < 0.5f || next.X > ArenaSize - 1.5f || next.Z > -0.5f || next.Z < -(ArenaSize - 1.5f))
        {
            // The step is dropped and the walker turns back, moving again on the next frame.
            _heading = -_heading;
            return;
        }
        transform.position = next;
        if (_heading != Vector3.Zero) transform.rotation = QuaternionMath.LookRotation(_heading);
    }

    private void ChooseNext()
    {
        _untilChange = Random.Range(1f, 3f);
        float turn = Random.Range(0f, MathF.Tau);
        _heading = new Vector3(MathF.Cos(turn), 0f, MathF.Sin(turn));
        float roll = Random.value;
        // One roll drives everything: below 0.15 it stands still, above 0.8 it attacks, and above
        // 0.97 isDead is set too, until a later choice clears it.
        _speed = roll < 0.15f ? 0f : Random.Range(1.5f, 3f);
        _animator.SetFloat("Speed", _speed);
        _animator.SetBool("isDead", roll > 0.97f);
        if (roll > 0.8f) _animator.SetTrigger("isAttacking");
    }
}
