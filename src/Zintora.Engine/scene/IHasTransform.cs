namespace Zintora.Engine;

/// <summary>A scene object, one of its components or its transform: anything that stands for a place in a scene.</summary>
public interface IHasTransform
{
    Transform Transform { get; }
}
