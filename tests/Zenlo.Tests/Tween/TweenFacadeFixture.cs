/*
 * Gives each test a new HeadlessHost and default tween settings, and clears the tween engine in
 * Dispose so that running tweens do not carry over.
 */
using Zenlo.Engine;
using Zenlo.Engine.Tweening;

namespace Zenlo.Tests.Tween;

/// <summary>A fresh headless world per test; <see cref="Run"/> steps frames of 0.1 s.</summary>
public abstract class TweenFacadeFixture : IDisposable
{
    protected readonly HeadlessHost Host;

    protected TweenFacadeFixture()
    {
        TweenEngine.ResetDefaults();
        Host = new HeadlessHost();
        Host.Step(0f);
    }

    protected void Run(float seconds, float frame = 0.1f)
    {
        // Rounds so that float error in the division cannot cost a frame: 0.3 s at 0.1 s gives 3.
        int frames = (int)MathF.Round(seconds / frame);
        for (int i = 0; i < frames; i++) Host.Step(frame);
    }

    protected static Transform NewTransform() => new GameObject("t").transform;

    public void Dispose()
    {
        TweenEngine.Clear(true);
        GC.SuppressFinalize(this);
    }
}
