namespace Corvel.Engine;

public sealed partial class Body
{
    /// <summary>Refills <paramref name="found"/> with the solid contacts in which the body touched something at the end of the last step.</summary>
    public void GetTouches(List<Touch> found)
    {
        found.Clear();
        for (var edge = Solver.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching || !contact.Enabled) continue;

            // Aether's normal runs from the first fixture to the second.
            contact.GetWorldManifold(out var normal, out _);
            var isFirst = contact.FixtureA.Body == Solver;
            var (own, other) = isFirst ? (contact.FixtureA, contact.FixtureB) : (contact.FixtureB, contact.FixtureA);
            found.Add(new Touch((Collider)own.Tag, (Collider)other.Tag, (isFirst ? normal : -normal).ToEngine()));
        }
    }
}
