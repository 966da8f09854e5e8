/*
 * Passes one contact on twice, the second time with the colliders swapped and the normal negated,
 * so that each side sees itself as Own. For each side the components of the collider's object hear
 * first, then those of its body's object.
 */
namespace Engine;

/// <summary>Brings a contact to the listeners of both sides. An end reaches those that have been disabled too, so that they can forget.</summary>
internal static class ContactNews
{
    public static void Tell(Contact contact, bool isTrigger, bool begins)
    {
        foreach (var side in (ReadOnlySpan<Contact>)[contact, new(contact.Other, contact.Own, contact.Point, -contact.Normal)])
        {
            Tell(side.Own.Object, side, isTrigger, begins);
            // A body on the collider's own object is skipped here, or its listeners would hear the
            // same news twice.
            if (side.Own.Body?.Object is { } carrier && carrier != side.Own.Object) Tell(carrier, side, isTrigger, begins);
        }
    }

    private static void Tell(SceneObject thing, Contact contact, bool isTrigger, bool begins)
    {
        foreach (var component in thing.Components)
        {
            if (!component.IsAlive() || (begins && !component.IsLive)) continue;
            Log.Guard((component, contact, isTrigger, begins), static news =>
            {
                // A component may implement both interfaces; isTrigger decides which one is
                // called, and components with neither fall through.
                switch (news)
                {
                    case (ITriggerListener listener, _, true, true): listener.OnTriggerBegin(news.contact.Other); break;
                    case (ITriggerListener listener, _, true, false): listener.OnTriggerEnd(news.contact.Other); break;
                    case (ICollisionListener listener, _, false, true): listener.OnCollisionBegin(news.contact); break;
                    case (ICollisionListener listener, _, false, false): listener.OnCollisionEnd(news.contact); break;
                }
            }, component);
        }
    }
}
