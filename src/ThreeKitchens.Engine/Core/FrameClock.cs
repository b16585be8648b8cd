namespace ThreeKitchens.Engine;

/// <summary>The game clock of one host: scaled and unscaled time, advanced once per frame.</summary>
internal sealed class FrameClock
{
    public double scaledTime;
    public double unscaledTime;
    public float deltaTime;
    public float unscaledDeltaTime;
    public float timeScale = 1f;
    public int frameCount;

    public void Advance(double unscaledSeconds)
    {
        unscaledDeltaTime = (float)unscaledSeconds;
        deltaTime = (float)(unscaledSeconds * timeScale);
        unscaledTime += unscaledSeconds;
        scaledTime += unscaledSeconds * timeScale;
        frameCount++;
    }
}
