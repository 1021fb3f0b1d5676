namespace Zenlo.Engine.UI;

/// <summary>A component that replaces the material the graphic on its object draws with.</summary>
public interface IMaterialModifier
{
    Material GetModifiedMaterial(Material baseMaterial);
}
