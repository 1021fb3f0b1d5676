namespace Zenlo.Engine;

/// <summary>A method that <see cref="GameObject.SendMessage(string, object?)"/> can call: its parameter type (null when it takes none) and a direct call.</summary>
public sealed class MessageTarget
{
    private readonly Action<Component, object?> m_Invoke;

    public MessageTarget(Type? parameterType, Action<Component, object?> invoke)
    {
        ParameterType = parameterType;
        m_Invoke = invoke;
    }

    /// <summary>The type of the one parameter, or null for a method without parameters.</summary>
    public Type? ParameterType { get; }

    /// <summary>Whether <paramref name="value"/> can be passed: any value when the method takes none, null or an instance of the parameter type otherwise.</summary>
    public bool Accepts(object? value) => ParameterType is null || value is null || ParameterType.IsInstanceOfType(value);

    /// <summary>Calls the method; a null argument becomes the parameter type's default.</summary>
    public void Invoke(Component target, object? value) => m_Invoke(target, value);
}
