using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tweening;

/// <summary>Lets authored tween animations animate UI targets: fades, colours, fill amounts and typed text.</summary>
public static class UITweenAnimations
{
    private static int s_Registered;

    /// <summary>Registers the UI properties with <see cref="TweenAnimation"/>; later calls do nothing.</summary>
    public static void Register()
    {
        if (Interlocked.Exchange(ref s_Registered, 1) == 1) return;
        TweenAnimation.RegisterProperty<CanvasGroup>(TweenAnimationType.Fade, static (t, a) => ((CanvasGroup)t).DOFade(a.endValueFloat, a.duration));
        TweenAnimation.RegisterProperty<Graphic>(TweenAnimationType.Fade, static (t, a) => ((Graphic)t).DOFade(a.endValueFloat, a.duration));
        TweenAnimation.RegisterProperty<Graphic>(TweenAnimationType.Color, static (t, a) => ((Graphic)t).DOColor(a.endValueColor, a.duration));
        TweenAnimation.RegisterProperty<Image>(TweenAnimationType.FillAmount, static (t, a) => ((Image)t).DOFillAmount(a.endValueFloat, a.duration));
        TweenAnimation.RegisterProperty<Text>(TweenAnimationType.Text, static (t, a) => ((Text)t).DOText(a.endValueString, a.duration));
    }
}
