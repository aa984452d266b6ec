/*
 * Builds the shapes that physics tests share and records what contacts report. Wall, Zone and
 * Fighter go through Place, which makes a named object and puts the collider on it; Fighter then
 * adds a Body, which the other two lack. The names matter, because an Ear logs the name of the
 * other collider and tests compare those strings.
 */
namespace Lantern.Tests;

/// <summary>Shorthand for putting shapes on a bare stage.</summary>
public abstract class PhysicsTest : StageTest
{
    protected static T Place<T>(string name, Vec2 at, T collider)
        where T : Collider
    {
        var holder = Scene.New(name);
        holder.Position = at;
        return holder.Add(collider);
    }

    protected static BoxCollider Wall(Vec2 at, Vec2 size) => Place("wall", at, new BoxCollider { Size = size });

    protected static BoxCollider Zone(Vec2 at, Vec2 size) =>
        Place("zone", at, new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>
    /// Expected positions in the tests are worked out from this size, so changing it shifts them.
    /// </summary>
    protected static Body Fighter(Vec2 at, Vec2 velocity = default, float mass = 5) =>
        Place("fighter", at, new CapsuleCollider { Size = new(1.2f, 0.6f) })
            .Object.Add(new Body { Velocity = velocity, Mass = mass });

    /// <summary>Writes down meetings and partings as "+name" and "-name".</summary>
    protected sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Contact Last { get; private set; }
        public Action? OnMeeting { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"+{other.Name}");
            OnMeeting?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"-{other.Name}");

        protected override void OnCollisionEnter(Contact contact)
        {
            // Last is set first so that OnMeeting can read it. Stay and exit leave it alone, so it
            // keeps the contact as it was on entering.
            Last = contact;
            OnTriggerEnter(contact.Other);
        }

        protected override void OnCollisionStay(Contact contact) => Stays++;

        protected override void OnCollisionExit(Contact contact) => OnTriggerExit(contact.Other);
    }
}
