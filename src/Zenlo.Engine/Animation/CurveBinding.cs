namespace Zenlo.Engine;

/// <summary>
/// What one curve of a clip animates: the object at <see cref="path"/> below the animated root ("" for the root,
/// "Hips/Spine" for a descendant), the component <see cref="type"/> on it and its <see cref="propertyName"/>.
/// </summary>
/// <remarks>
/// Properties: on <see cref="Transform"/> "localPosition.x|y|z", "localRotation.x|y|z|w", "localScale.x|y|z";
/// on <see cref="SkinnedMeshRenderer"/> "blendShape.NAME"; on <see cref="GameObject"/> "m_IsActive"; on a
/// behaviour "m_Enabled"; on a renderer "material.PROPERTY" (a float of its own material); other float
/// properties registered with <see cref="AnimatedProperties.Register{T}"/>.
/// </remarks>
public readonly record struct CurveBinding(string path, Type type, string propertyName);
