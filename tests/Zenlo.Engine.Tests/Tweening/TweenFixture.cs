using Zenlo.Engine.Tweening;

namespace Zenlo.Engine.Tests.Tweening;

/// <summary>A fresh headless world per test with engine defaults; frames of 0.1 s unless told.</summary>
public abstract class TweenFixture : IDisposable
{
    protected readonly HeadlessHost Host;

    protected TweenFixture()
    {
        TweenEngine.ResetDefaults();
        Host = new HeadlessHost();
        Host.Step(0f); // the first frame of a world has no delta
    }

    /// <summary>Runs <paramref name="seconds"/> of frames of <paramref name="frame"/> seconds.</summary>
    protected void Run(float seconds, float frame = 0.1f)
    {
        int frames = (int)MathF.Round(seconds / frame);
        for (int i = 0; i < frames; i++) Host.Step(frame);
    }

    /// <summary>A float that tweens can read and write.</summary>
    protected sealed class Box
    {
        public float value;
        public Box(float v = 0f) => value = v;
    }

    protected static Tweener FloatTween(Box box, float end, float duration)
        => TweenEngine.To(() => box.value, v => box.value = v, end, duration).SetEase(Ease.Linear);

    public void Dispose()
    {
        TweenEngine.Clear(true);
        TweenEngine.ResetDefaults();
        GC.SuppressFinalize(this);
    }
}
