using Ferrovane.Engine.Physics;

namespace Ferrovane.Tests.Engine.Physics;

/// <summary>Notes what it is told, as "+name" for an entry, "-name" for an exit and "!name" for a contact.</summary>
internal sealed class Witness : Component, ITriggerStayListener, IContactListener, IColliderPressListener
{
    private readonly List<string> notes = [];

    public List<Contact> Contacts { get; } = [];
    public int Stays { get; private set; }
    public Action<string, Collider>? Then { get; set; }

    /// <summary>The notes since it was last asked.</summary>
    public string Report()
    {
        string report = string.Join(' ', notes);
        notes.Clear();
        return report;
    }

    public void OnEntered(Collider other) => Note("+", other);

    public void OnStaying(Collider other) => Stays++;

    public void OnLeft(Collider other) => Note("-", other);

    public void OnContact(Contact contact)
    {
        Contacts.Add(contact);
        Note("!", contact.Other);
    }

    public void OnPressed() => notes.Add("pressed");

    private void Note(string sign, Collider other)
    {
        notes.Add(sign + other.Object.Name);
        Then?.Invoke(sign, other);
    }
}
