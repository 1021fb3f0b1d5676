namespace Zenlo;

/// <summary>The iOS platform object: no receiver is wired up, so sends log and answer null like the base.</summary>
public class IosPlatform : PlatformBase
{
}
