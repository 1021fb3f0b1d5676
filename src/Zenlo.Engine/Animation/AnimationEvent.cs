namespace Zenlo.Engine;

/// <summary>
/// A call a clip makes at a time: the method <see cref="functionName"/> on the components of the animated object,
/// with the parameter its signature asks for (float, int, string, object, the event itself, or none).
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;
    public EngineObject? objectReferenceParameter;

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    internal AnimationEvent Clone() => (AnimationEvent)MemberwiseClone();
}
