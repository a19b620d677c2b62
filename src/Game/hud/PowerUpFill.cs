namespace Quenthorn.Game.Hud;

// The radial fill of one power-up button: it runs from the fill shown when the last charge came in
// to the charge's fraction, faster when the target is empty or full.
public sealed class PowerUpFill
{
    public float targetFill;
    public float currentFill;
    public float duration;
    public float currentTime;

    // An unknown cost counts a charged record as full; a cost of 0 must not divide.
    public static float Fraction(int currentScore, int scoreToGain) =>
        scoreToGain <= 0 ? (currentScore >= scoreToGain ? 1f : 0f) : MathF.Min(1f, (float)currentScore / scoreToGain);

    public void Advance(float deltaTime, float slowSpeed, float fastSpeed) =>
        currentTime += deltaTime * (targetFill <= 0f || targetFill >= 1f ? fastSpeed : slowSpeed);

    public void Restart(float shownFill)
    {
        currentFill = shownFill;
        duration = 1f;
        currentTime = 0f;
    }

    // Smooth-stepped or straight; a duration of 0 (nothing charged yet) runs as if it were 1.
    public float Shown(bool smooth)
    {
        float u = Mathf.Clamp01(currentTime / (duration > 0f ? duration : 1f));
        if (smooth) u = u * u * (3f - 2f * u);
        return currentFill + (targetFill - currentFill) * u;
    }
}
