namespace Zintora.Engine;

public enum ContactPhase { Begin, Stay, End }

/// <summary>A meeting of two solid colliders, as one of them sees it. The normal points away from the other.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>A component that hears, in each physics step, what the colliders of its object touch.</summary>
public interface IContactHandler
{
    void OnContact(ContactPhase phase, Contact contact);

    /// <summary>Takes the place of <see cref="OnContact"/> when either collider is a trigger.</summary>
    void OnOverlap(ContactPhase phase, Collider other);
}
