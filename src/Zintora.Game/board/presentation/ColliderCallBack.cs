/*
 * Forwards each physics contact or overlap to the callback assigned for its phase, with Of making
 * the choice for both kinds.
 */
namespace Zintora.Game;

/// <summary>Passes the contacts and overlaps of its object on to callbacks.</summary>
public sealed class ColliderCallBack : Component, IContactHandler
{
    public Action<Contact>? m_onContactBegin, m_onContactStay, m_onContactEnd;
    public Action<Collider>? m_onOverlapBegin, m_onOverlapStay, m_onOverlapEnd;

    public void OnContact(ContactPhase phase, Contact contact) => Of(phase, m_onContactBegin, m_onContactStay, m_onContactEnd)?.Invoke(contact);

    public void OnOverlap(ContactPhase phase, Collider other) => Of(phase, m_onOverlapBegin, m_onOverlapStay, m_onOverlapEnd)?.Invoke(other);

    /// <summary>
    /// Any phase other than Begin and Stay gets the end callback. An unassigned callback comes back
    /// as null, and the caller skips it.
    /// </summary>
    private static T Of<T>(ContactPhase phase, T begin, T stay, T end) =>
        phase switch { ContactPhase.Begin => begin, ContactPhase.Stay => stay, _ => end };
}
