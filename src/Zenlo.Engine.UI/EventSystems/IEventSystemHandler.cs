namespace Zenlo.Engine.UI;

/// <summary>Base of the event handler interfaces that the event system sends to components.</summary>
public interface IEventSystemHandler { }
