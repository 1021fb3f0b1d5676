namespace Zenlo.Engine.UI;

/// <summary>The caret and selection highlight of an input field, drawn over its text.</summary>
public sealed class InputFieldCaret : MaskableGraphic
{
    internal InputField? field;

    protected override void OnPopulateMesh(VertexHelper vh) => field?.PopulateCaret(vh);
}
