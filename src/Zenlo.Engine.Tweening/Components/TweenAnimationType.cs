namespace Zenlo.Engine.Tweening;

/// <summary>What a <see cref="TweenAnimation"/> animates. The numbers are stored in authored content.</summary>
public enum TweenAnimationType
{
    None = 0,
    Move = 1,
    LocalMove = 2,
    Rotate = 3,
    LocalRotate = 4,
    Scale = 5,
    Color = 6,
    Fade = 7,
    Text = 8,
    PunchPosition = 9,
    PunchRotation = 10,
    PunchScale = 11,
    ShakePosition = 12,
    ShakeRotation = 13,
    ShakeScale = 14,
    AnchorPos = 15,
    SizeDelta = 16,
    FillAmount = 17,
}
