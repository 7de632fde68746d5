namespace Velmor.Engine;

/// <summary>Marks a plain class, such as a group of widget references, that a clone copies with its component instead of sharing.</summary>
public interface IAuthoredPart;
