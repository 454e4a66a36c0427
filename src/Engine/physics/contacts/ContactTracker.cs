/*
 * Turns the solver's contact points and its own trigger tests into enter, stay and exit calls.
 * Each step needs the order BeginStep, ReadSolver, EndStep: the first swaps the two tables and
 * empties the current one, the second fills it with solid contacts, and the last adds resting
 * contacts and trigger overlaps before it reports. A key in the current table alone means enter,
 * in both stay, and in the previous one alone exit. Both colliders' sides are told, each with
 * itself as the contact's own.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Quorvix.Engine.Physics;

/// <summary>Finds the pairs that touch in a step, compares them with the step before and calls the listeners.</summary>
internal sealed class ContactTracker(Simulation simulation)
{
    /// <summary>A contact lasts until the gap is this wide, so that a resting or carried body does not flicker.</summary>
    private const float PartingGap = 0.02f;

    /// <summary>
    /// Runs parallel to the simulation's collider list during FindOverlaps, so one index serves
    /// both; kept between steps to reuse its storage.
    /// </summary>
    private readonly List<Bounds> reaches = [];
    private TouchTable current = new();
    private TouchTable previous = new();

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void BeginStep()
    {
        (current, previous) = (previous, current);
        current.Clear();
    }

    /// <summary>Runs inside the solver's step: by its end the contact of a bounce has already been thrown away.</summary>
    public void ReadSolver()
    {
        foreach (ref ContactData data in simulation.World.RawData.ActiveContacts)
        {
            Collider a = simulation.ColliderOfShape[data.Key.Key1];
            Collider b = simulation.ColliderOfShape[data.Key.Key2];
            // The mask tells which of the four slots hold a point in use; the others must not be
            // summed.
            if ((data.UsageMask & ContactData.MaskContact0) != 0)
                AddPoint(a, b, data.Body1.Data.Position, ref data.Contact0);
            if ((data.UsageMask & ContactData.MaskContact1) != 0)
                AddPoint(a, b, data.Body1.Data.Position, ref data.Contact1);
            if ((data.UsageMask & ContactData.MaskContact2) != 0)
                AddPoint(a, b, data.Body1.Data.Position, ref data.Contact2);
            if ((data.UsageMask & ContactData.MaskContact3) != 0)
                AddPoint(a, b, data.Body1.Data.Position, ref data.Contact3);
        }
    }

    public void EndStep()
    {
        // Has to follow ReadSolver, since it fills in only those pairs for which the solver gave
        // no point.
        KeepRestingContacts();
        FindOverlaps();

        // Handlers change only the scene, never these two tables, so they are free to destroy and switch whatever they like.
        foreach (ref Touching touch in previous.All)
        {
            if (!current.Contains(touch.Key))
                Report(touch with { Contact = Collision.Between(touch.Contact.Own, touch.Contact.Other) }, Phase.Exit);
        }
        foreach (ref Touching touch in current.All)
            Report(touch, previous.Contains(touch.Key) ? Phase.Stay : Phase.Enter);
    }

    private void AddPoint(Collider a, Collider b, Vector3 centerOfA, ref ContactData.Contact point)
    {
        Vector3 normal = -(Vector3)point.Normal;
        var contact = new Collision(a, b, centerOfA + (Vector3)point.RelativePosition1, normal, normal * point.Impulse,
            (b.Carrier?.ApproachVelocity ?? Vector3.Zero) - (a.Carrier?.ApproachVelocity ?? Vector3.Zero));
        // The collider with the lower Id becomes the own side, so all points of a pair share one
        // orientation and their impulses can be added.
        if (a.Id > b.Id)
            contact = contact.Reversed;

        ref Touching sum = ref current.Add(new Touching(Touching.KeyOf(a, b, isTrigger: false), IsTrigger: false, contact));
        if (sum.Points++ > 0)
        {
            // A running mean: the second point is blended in by 1/2, the third by 1/3, so each
            // weighs the same. Normal and relative velocity stay those of the first point.
            sum.Contact = sum.Contact with
            {
                Point = Vector3.Lerp(sum.Contact.Point, contact.Point, 1f / sum.Points),
                Impulse = sum.Contact.Impulse + contact.Impulse,
            };
        }
    }

    private void KeepRestingContacts()
    {
        foreach (ref Touching touch in previous.All)
        {
            (Collider a, Collider b) = (touch.Contact.Own, touch.Contact.Other);
            // The key no longer matches for trigger entries, whose keys are negative, nor for a
            // collider switched off or on again, whose Id has changed. A pair also needs at least
            // one dynamic body to go on.
            if (touch.Key != Touching.KeyOf(a, b, isTrigger: false) || a.IsTrigger || b.IsTrigger || current.Contains(touch.Key)
                || a.Carrier is not { IsKinematic: false } && b.Carrier is not { IsKinematic: false } || !simulation.Meets(a, b))
                continue;
            // A side without a body counts as asleep, so a sleeping body on static ground keeps
            // its contact without a distance test.
            bool asleep = a.Carrier is null or { IsSleeping: true } && b.Carrier is null or { IsSleeping: true };
            // With the parting gap of 0.02, a gap of 0.01 keeps the contact and one of 0.03 ends
            // it. The solver gave nothing this step, so impulse and velocity are cleared rather
            // than repeated.
            if (asleep || Intersection.Test(a, b, PartingGap))
                current.Add(touch with { Contact = touch.Contact with { Impulse = default, RelativeVelocity = default } });
        }
    }

    private void FindOverlaps()
    {
        ReadOnlySpan<Collider> colliders = CollectionsMarshal.AsSpan(simulation.Colliders);
        reaches.Clear();
        foreach (Collider collider in colliders)
            reaches.Add(collider.SweptBounds);

        ReadOnlySpan<Bounds> reach = CollectionsMarshal.AsSpan(reaches);
        for (int i = 0; i < colliders.Length; i++)
        {
            Collider a = colliders[i];
            for (int j = 0; a.IsTrigger && j < colliders.Length; j++)
            {
                Collider b = colliders[j];
                // Two triggers are tested only in the row of the lower index, which also keeps a
                // trigger from meeting itself. A solid has no row of its own, so it is tested
                // wherever it stands in the list.
                if (!reach[i].Intersects(reach[j]) || j <= i && b.IsTrigger || !simulation.Meets(a, b))
                    continue;

                long key = Touching.KeyOf(a, b, isTrigger: true);
                // The sweep catches a pair that passed through each other within the step, but
                // only if it is new. One that touched before must still overlap, so a fast pass
                // gives an enter now and an exit in the next step unless they overlap then.
                if (Intersection.Test(a, b)
                    || !previous.Contains(key) && (FastMotion.Passed(a, b, out _) || FastMotion.Passed(b, a, out _)))
                    current.Add(new Touching(key, IsTrigger: true, Collision.Between(a, b)));
            }
        }
    }

    private static void Report(in Touching touch, Phase phase)
    {
        ReportToSide(touch.Contact, touch.IsTrigger, phase);
        ReportToSide(touch.Contact.Reversed, touch.IsTrigger, phase);
    }

    private static void ReportToSide(in Collision contact, bool isTrigger, Phase phase)
    {
        SceneObject owner = contact.Own.SceneObject;
        SceneObject? carrier = contact.Own.Carrier?.SceneObject;
        Call(owner, contact, isTrigger, phase);
        // A collider on the same object as its body would otherwise have its listeners called
        // twice.
        if (carrier is not null && carrier != owner)
            Call(carrier, contact, isTrigger, phase);
    }

    private static void Call(SceneObject target, in Collision contact, bool isTrigger, Phase phase)
    {
        // The count is read again on each round because a handler may add or remove components.
        for (int i = 0; i < target.ComponentList.Count; i++)
        {
            Component listener = target.ComponentList[i];
            if (!listener.IsActiveAndEnabled)
                continue;
            // Caught for each listener, so that one that throws does not keep the rest from being
            // called.
            try
            {
                switch (isTrigger, phase)
                {
                    case (true, Phase.Enter):
                        (listener as ITriggerEnter)?.OnTriggerEntered(contact.Other);
                        break;
                    case (true, Phase.Stay):
                        (listener as ITriggerStay)?.OnTriggerStayed(contact.Other);
                        break;
                    case (true, Phase.Exit):
                        (listener as ITriggerExit)?.OnTriggerExited(contact.Other);
                        break;
                    case (false, Phase.Enter):
                        (listener as ICollisionEnter)?.OnCollisionEntered(contact);
                        break;
                    case (false, Phase.Stay):
                        (listener as ICollisionStay)?.OnCollisionStayed(contact);
                        break;
                    case (false, Phase.Exit):
                        (listener as ICollisionExit)?.OnCollisionExited(contact);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
