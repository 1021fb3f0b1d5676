namespace QVFramework;

/// <summary>A material argument whose value is any object.</summary>
public interface IMaterialArg : IMaterialArgGeneric<object?>
{
}
