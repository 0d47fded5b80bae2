namespace Varnholt.Engine;

/// <summary>Lets templates of different components stand in for one another.</summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>A copy that wakes at a world position.</summary>
    T Copy(Vector3 position, Node? parent = null);
}
