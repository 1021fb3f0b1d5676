using Zenlo.Engine.UI;

namespace Zenlo.Engine.Tweening;

/// <summary>Tweens of a UI text. The text is the tween's target.</summary>
public static class TextTweenExtensions
{
    /// <summary>Types <paramref name="endValue"/> out over the current text; with rich text, tags appear whole.</summary>
    public static Tweener DOText(this Text t, string endValue, float duration, bool richTextEnabled = true)
        => TweenEngine.ToText(t, static o => ((Text)o).text, static (o, v) => ((Text)o).text = v, endValue, duration, richTextEnabled);
}
