namespace Zenlo.Engine.UI;

/// <summary>What text does at the right edge of its rectangle.</summary>
public enum HorizontalWrapMode { Wrap = 0, Overflow = 1 }
