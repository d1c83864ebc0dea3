using System.Runtime.InteropServices;

namespace Thornwick.Engine;

/// <summary>Reports trigger contacts and answers queries. No two layers touch until they are told to.</summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = -1;

    const int LayerCount = 32;

    /// <summary>Room is made for so many contacts at the outset, so that a busy step allocates nothing.</summary>
    const int UsualContacts = 2048;

    /// <summary>From so many colliders on, a layer is searched through an index rather than one by one.</summary>
    const int Crowded = 128;

    // A comparison rather than a comparer: sorting by a comparer makes a delegate of it on every call.
    static readonly Comparison<Collider> InListOrder = static (one, other) => one.ListedAs.CompareTo(other.ListedAs);

    readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];
    readonly ColliderGrid?[] grids = new ColliderGrid?[LayerCount];
    readonly ColliderIndex?[] indexes = new ColliderIndex?[LayerCount];
    readonly List<(int, int)> touchingLayers = [];
    readonly Dictionary<(int, int), Contact> contactsByPair = new(UsualContacts);
    readonly List<Contact> contacts = new(UsualContacts);
    readonly Stack<Contact> spareContacts = new(Enumerable.Range(0, UsualContacts).Select(_ => new Contact()));
    readonly List<Collider> near = new(UsualContacts);
    readonly List<Collider> nearCircle = new(UsualContacts);
    int lastId;
    long listings;
    long step;

    public void LetTouch(int layer, int otherLayer)
    {
        var pair = (Math.Min(layer, otherLayer), Math.Max(layer, otherLayer));
        if (!touchingLayers.Contains(pair))
            touchingLayers.Add(pair);
    }

    public bool TouchesAnything(int layer) => touchingLayers.Exists(pair => pair.Item1 == layer || pair.Item2 == layer);

    /// <summary>Ends any contact between the two, for good.</summary>
    public void KeepApart(Collider one, Collider other) => ContactOf(one, other).IsKeptApart = true;

    /// <summary>Replaces the list's content with every live collider that overlaps the circle, layer by layer, oldest first.</summary>
    /// <param name="layerMask">A bit for each layer to search.</param>
    public List<Collider> OverlapCircle(Vector2 centre, float radius, List<Collider> found, int layerMask = AllLayers)
    {
        found.Clear();
        var bounds = Rect.Around(centre, new Vector2(2 * radius));
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if ((layerMask & (1 << layer)) == 0)
                continue;

            var index = IndexOf(layer);
            int first = found.Count;
            var candidates = layers[layer];
            if (index != null)
                index.Near(bounds, candidates = nearCircle);

            foreach (var collider in candidates)
            {
                if (collider.TouchesLive(bounds, centre, radius))
                    found.Add(collider);
            }

            if (index != null)
                CollectionsMarshal.AsSpan(found)[first..].Sort(InListOrder);
        }

        return found;
    }

    /// <summary>
    /// Whether a live collider that overlaps the circle passes the test. It stops at the first one that does, in no
    /// particular order, and allocates nothing, so that a crowd costs it no more than the first neighbour it finds.
    /// </summary>
    /// <param name="layerMask">A bit for each layer to search.</param>
    public bool AnyInCircle<TTest>(Vector2 centre, float radius, TTest test, int layerMask = AllLayers)
        where TTest : struct, IColliderTest
    {
        var bounds = Rect.Around(centre, new Vector2(2 * radius));
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if ((layerMask & (1 << layer)) == 0)
                continue;

            var index = IndexOf(layer);
            if (index != null)
            {
                if (index.Any(bounds, centre, radius, test))
                    return true;
                continue;
            }

            foreach (var collider in layers[layer])
            {
                if (collider.TouchesLive(bounds, centre, radius) && test.Passes(collider))
                    return true;
            }
        }

        return false;
    }

    public List<Collider> OverlapPoint(Vector2 point) => OverlapCircle(point, 0, []);

    /// <summary>Where the ray first meets each collider, nearest first.</summary>
    public List<(Collider Collider, Vector2 Point)> RayCast(Vector2 from, Vector2 to) =>
    [
        .. OverlapCircle((from + to) / 2, Vector2.Distance(from, to) / 2, [])
            .Select(collider => (Collider: collider, Share: collider.MeetsRay(from, to)))
            .Where(hit => hit.Share != null)
            .OrderBy(hit => hit.Share)
            .Select(hit => (hit.Collider, Vector2.Lerp(from, to, hit.Share!.Value))),
    ];

    /// <summary>A crowded layer's index, made when it is first searched; none for a layer that is searched one by one.</summary>
    ColliderIndex? IndexOf(int layer)
    {
        if (indexes[layer] == null && layers[layer].Count >= Crowded)
            indexes[layer] = new ColliderIndex(layers[layer]);
        return indexes[layer];
    }

    internal void Add(Collider collider)
    {
        Identify(collider);
        if (!collider.IsListed)
        {
            layers[collider.Owner.Layer].Add(collider);
            collider.ListedAs = ++listings;
            indexes[collider.Owner.Layer]?.File(collider);
        }

        collider.IsListed = true;
    }

    internal void Step()
    {
        step++;
        for (int layer = 0; layer < LayerCount; layer++)
            Sweep(layers[layer], indexes[layer]);

        int placedLayers = 0, filedLayers = 0;
        foreach (var (one, other) in touchingLayers)
        {
            var (few, many) = layers[one].Count <= layers[other].Count ? (one, other) : (other, one);
            if (layers[few].Count == 0)
                continue;

            Place(few, ref placedLayers);
            Place(many, ref placedLayers);
            var grid = grids[many] ??= new ColliderGrid();
            if (IsFirstVisit(many, ref filedLayers))
                grid.Refill(layers[many]);
            foreach (var collider in layers[few])
                FindContacts(collider, grid);
        }

        ReportContacts();
    }

    /// <summary>Lets go of the colliders that are no longer live, keeping the others in their order.</summary>
    static void Sweep(List<Collider> layer, ColliderIndex? index)
    {
        int kept = 0;
        for (int i = 0; i < layer.Count; i++)
        {
            var collider = layer[i];
            if (collider.IsListed = collider.IsLive)
                layer[kept++] = collider;
            else
                index?.Unfile(collider);
        }

        layer.RemoveRange(kept, layer.Count - kept);
    }

    static bool IsFirstVisit(int layer, ref int visited) => visited != (visited |= 1 << layer);

    static (int, int) KeyOf(Collider one, Collider other) => (Math.Min(one.Id, other.Id), Math.Max(one.Id, other.Id));

    static void Report(Hooks hook, Collider to, Collider other)
    {
        foreach (var component in to.Owner.Components)
        {
            if (component.Has(hook) && component.IsLive && !to.Owner.IsLeaving)
                component.Call(hook, other);
        }
    }

    void Identify(Collider collider)
    {
        if (collider.Id == 0)
            collider.Id = ++lastId;
    }

    void Place(int layer, ref int placedLayers)
    {
        if (IsFirstVisit(layer, ref placedLayers))
            layers[layer].ForEach(static collider => collider.Place());
    }

    void FindContacts(Collider collider, ColliderGrid grid)
    {
        var bounds = collider.PlacedBounds;
        grid.Near(bounds, near);
        foreach (var other in near)
        {
            if (other.Owner != collider.Owner && other.PlacedBounds.Overlaps(bounds) && collider.Touches(other))
                ContactOf(collider, other).SeenInStep = step;
        }
    }

    Contact ContactOf(Collider one, Collider other)
    {
        Identify(one);
        Identify(other);
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contactsByPair, KeyOf(one, other), out _);
        if (contact == null)
        {
            contact = spareContacts.Count > 0 ? spareContacts.Pop() : new Contact();
            (contact.One, contact.Other, contact.IsKeptApart) = (one, other, false);
            contacts.Add(contact);
        }

        return contact;
    }

    // How far ahead of the report the contacts, and then the objects that they touch, are fetched.
    const int ContactsAhead = 8;

    void ReportContacts()
    {
        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            if (i + ContactsAhead < contacts.Count)
                Prefetch.Object(contacts[i + ContactsAhead]);
            if (i + ContactsAhead / 2 < contacts.Count)
                PrefetchOwners(contacts[i + (ContactsAhead / 2)]);

            var contact = contacts[i];
            bool touches = contact.SeenInStep == step && !contact.IsKeptApart && contact.One.CanTouch && contact.Other.CanTouch;
            if (touches || contact.IsReported)
            {
                var hook = !touches ? Hooks.ContactEnd : contact.IsReported ? Hooks.ContactStay : Hooks.ContactBegin;
                contact.IsReported = touches;
                Report(hook, contact.One, contact.Other);
                Report(hook, contact.Other, contact.One);
            }

            if (touches || (contact.IsKeptApart && contact.One.Exists() && contact.Other.Exists()))
                contacts[kept++] = contact;
            else
                Forget(contact);
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    static void PrefetchOwners(Contact contact)
    {
        Prefetch.Object(contact.One.Owner);
        Prefetch.Object(contact.Other.Owner);
    }

    void Forget(Contact contact)
    {
        contactsByPair.Remove(KeyOf(contact.One, contact.Other));
        contact.One = contact.Other = null!;
        spareContacts.Push(contact);
    }

    sealed class Contact
    {
        public Collider One = null!, Other = null!;
        public long SeenInStep;
        public bool IsReported, IsKeptApart;
    }
}
