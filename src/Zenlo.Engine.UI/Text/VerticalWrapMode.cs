namespace Zenlo.Engine.UI;

/// <summary>What text does below the bottom of its rectangle: lines that do not fit are dropped, or drawn anyway.</summary>
public enum VerticalWrapMode { Truncate = 0, Overflow = 1 }
