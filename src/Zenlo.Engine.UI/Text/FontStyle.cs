namespace Zenlo.Engine.UI;

/// <summary>Text style; bold and italic are drawn by widening and slanting the glyphs, so every script has them.</summary>
public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, BoldAndItalic = 3 }
