using System.Numerics;

namespace PocketArcade.Platform;

/// <summary>
/// Solid contacts of one physics step, after the dynamic bodies have moved: each body is pushed
/// out of the solid colliders without a body and out of the other bodies' solids, the push shared
/// by inverse mass (a kinematic body counts as infinitely heavy and is never pushed), the speed
/// into each contact taken away or bounced back by the bodies' Bounce, a few rounds over all
/// contacts so that a pile settles. Then ground friction, rest, and rolling.
/// Pairs of bodies are found through a cell hash filled afresh every step.
/// </summary>
internal sealed class Contacts
{
    const int Rounds = 4;
    /// <summary>Into a contact slower than this, nothing bounces: resting things stay put.</summary>
    const float BounceFrom = 1f;
    /// <summary>A ball rolls: only this share of its friction slows it.</summary>
    const float RollingShare = 0.08f;
    /// <summary>Slower than this while touching something, with nothing pushing, a body comes to rest.</summary>
    const float RestSpeed = 0.1f;
    /// <summary>A sleeping body wakes when a neighbour moves faster than this.</summary>
    const float WakeSpeed = 0.3f;
    /// <summary>A kinematic body that jumped further than this in a step was placed, not moved.</summary>
    const float Teleport = 1.5f;
    /// <summary>Static solids are gathered once a step, over bounds widened by this.</summary>
    const float Reach = 0.1f;

    sealed class Slot
    {
        public Body Body = null!;
        public Vector3 Delta, Velocity;
        public float InverseMass;
        public bool Round, Touched, Bounced;
        public float RollRadius;
    }

    readonly PhysicsWorld world;
    readonly List<Slot> slots = new();
    readonly Dictionary<Body, int> slotOf = new();
    readonly List<Collider> solids = new();
    readonly List<int> solidSlot = new();
    readonly List<WorldShape> shapes = new();
    readonly List<Aabb> bounds = new();
    readonly List<(int start, int count)> staticRange = new();
    readonly List<Collider> statics = new();
    readonly List<WorldShape> staticShapes = new();
    readonly List<(int a, int b)> pairs = new();
    readonly List<int> found = new();
    readonly CellHash hash = new(1f);
    int slotCount;

    internal Contacts(PhysicsWorld world) => this.world = world;

    public void Solve(IReadOnlyList<Collider> movers, IReadOnlyList<Body> bodies, float dt)
    {
        Gather(movers, dt);
        if (solids.Count > 0)
        {
            FindPairs();
            for (int round = 0; round < Rounds; round++)
            {
                for (int i = 0; i < solids.Count; i++) AgainstStatics(i);
                foreach (var (a, b) in pairs) Between(a, b);
            }
            Finish(dt);
        }
        foreach (var b in bodies)
            if (b.GameObject.ActiveInHierarchy) { b.LastPosition = b.GameObject.Position; b.HasLast = true; }
    }

    void Gather(IReadOnlyList<Collider> movers, float dt)
    {
        slotCount = 0;
        slotOf.Clear();
        solids.Clear(); solidSlot.Clear(); shapes.Clear(); bounds.Clear();
        staticRange.Clear(); statics.Clear(); staticShapes.Clear();
        hash.Clear();
        foreach (var c in movers)
        {
            if (c.IsTrigger || !c.Live) continue;
            var body = c.AttachedBody!;
            if (!slotOf.TryGetValue(body, out int s))
            {
                s = slotCount++;
                if (s == slots.Count) slots.Add(new Slot());
                var slot = slots[s];
                slot.Body = body;
                slot.Delta = Vector3.Zero;
                // A sleeping body holds like a solid until something hits it.
                slot.InverseMass = body.Asleep ? 0 : body.InverseMass;
                slot.Velocity = body.IsKinematic ? KinematicVelocity(body, dt) : body.Velocity;
                slot.Round = true;
                slot.Touched = slot.Bounced = false;
                slot.RollRadius = 0;
                slotOf[body] = s;
                body.Support = 0;
                body.SupportNormal = Vector3.Zero;
                if (!body.IsKinematic && !body.Asleep) { body.Grounded = false; body.TouchingWall = false; }
            }
            var shape = c.World();
            var box = shape.Bounds();
            if (c is not SphereCollider) slots[s].Round = false;
            else slots[s].RollRadius = MathF.Max(slots[s].RollRadius, shape.Radius);
            hash.Insert(solids.Count, box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);
            solids.Add(c); solidSlot.Add(s); shapes.Add(shape); bounds.Add(box);

            int start = statics.Count;
            if (slots[s].InverseMass > 0)
            {
                var wide = new Aabb(box.Min - new Vector3(Reach), box.Max + new Vector3(Reach));
                foreach (var other in world.Query(wide))
                {
                    if (other.IsTrigger || !other.Live || !other.Bounds.Overlaps(wide)) continue;
                    statics.Add(other);
                    staticShapes.Add(other.World());
                }
            }
            staticRange.Add((start, statics.Count - start));
        }
    }

    static Vector3 KinematicVelocity(Body body, float dt)
    {
        if (!body.HasLast) return Vector3.Zero;
        var moved = body.GameObject.Position - body.LastPosition;
        return moved.Length() > Teleport ? Vector3.Zero : moved / dt;
    }

    void FindPairs()
    {
        pairs.Clear();
        for (int i = 0; i < solids.Count; i++)
        {
            var box = bounds[i];
            var near = new Aabb(box.Min - new Vector3(Reach), box.Max + new Vector3(Reach));
            hash.Query(near.Min.X, near.Min.Z, near.Max.X, near.Max.Z, found);
            foreach (int j in found)
            {
                if (j <= i || solidSlot[i] == solidSlot[j]) continue;
                Body bi = slots[solidSlot[i]].Body, bj = slots[solidSlot[j]].Body;
                if (bi.InverseMass + bj.InverseMass <= 0 || (bi.Asleep && bj.Asleep)) continue;
                if (!near.Overlaps(bounds[j])) continue;
                pairs.Add((i, j));
            }
        }
        pairs.Sort();
    }

    WorldShape Now(int i) => shapes[i].Moved(slots[solidSlot[i]].Delta);

    void AgainstStatics(int i)
    {
        var slot = slots[solidSlot[i]];
        if (slot.InverseMass <= 0) return;
        var (start, count) = staticRange[i];
        for (int k = start; k < start + count; k++)
        {
            var push = Narrow.Push(Now(i), staticShapes[k]);
            if (push == Vector3.Zero) continue;
            slot.Delta += push;
            var n = Vector3.Normalize(push);
            float into = Vector3.Dot(slot.Velocity, n);
            float dv = 0;
            if (into < 0)
            {
                float e = into < -BounceFrom ? slot.Body.Bounce : 0;
                slot.Bounced |= e > 0;
                dv = -(1 + e) * into;
                slot.Velocity += n * dv;
            }
            Touch(slot, n, dv);
        }
    }

    void Between(int i, int j)
    {
        Slot a = slots[solidSlot[i]], b = slots[solidSlot[j]];
        // A sleeper wakes, from the next step, when something near it moves.
        if (a.Body.Asleep != b.Body.Asleep)
        {
            var (sleeper, other) = a.Body.Asleep ? (a, b) : (b, a);
            if (other.Velocity.LengthSquared() > WakeSpeed * WakeSpeed) sleeper.Body.StillFor = 0;
        }
        float w = a.InverseMass + b.InverseMass;
        if (w <= 0) return;
        var push = Narrow.Push(Now(i), Now(j));
        if (push == Vector3.Zero) return;
        a.Delta += push * (a.InverseMass / w);
        b.Delta -= push * (b.InverseMass / w);
        var n = Vector3.Normalize(push);
        float into = Vector3.Dot(a.Velocity - b.Velocity, n);
        float j0 = 0;
        if (into < 0)
        {
            float e = into < -BounceFrom ? (a.Body.Bounce + b.Body.Bounce) / 2 : 0;
            a.Bounced |= e > 0; b.Bounced |= e > 0;
            j0 = -(1 + e) * into / w;
            a.Velocity += n * (j0 * a.InverseMass);
            b.Velocity -= n * (j0 * b.InverseMass);
            // Bodies pressed together rub: their sliding past each other slows by their friction.
            var rel = a.Velocity - b.Velocity;
            var along = rel - n * Vector3.Dot(rel, n);
            float slide = along.Length();
            if (slide > 1e-6f)
            {
                float jt = MathF.Min(slide / w, (a.Body.Friction + b.Body.Friction) / 2 * j0);
                var t = along / slide;
                a.Velocity -= t * (jt * a.InverseMass);
                b.Velocity += t * (jt * b.InverseMass);
            }
        }
        if (a.InverseMass > 0) Touch(a, n, j0 * a.InverseMass);
        if (b.InverseMass > 0) Touch(b, -n, j0 * b.InverseMass);
    }

    static void Touch(Slot s, Vector3 n, float dv)
    {
        s.Touched = true;
        var body = s.Body;
        if (n.Y > 0.6f)
        {
            body.Grounded = true;
            body.Support += dv;
            if (n.Y > body.SupportNormal.Y) body.SupportNormal = n;
        }
        else body.TouchingWall = true;
    }

    void Finish(float dt)
    {
        for (int s = 0; s < slotCount; s++)
        {
            var slot = slots[s];
            var body = slot.Body;
            if (slot.InverseMass <= 0) continue;
            var v = slot.Velocity;
            if (body.Grounded)
            {
                // Friction works along the ground, against the push that held the body up.
                var n = body.SupportNormal;
                var along = v - n * Vector3.Dot(v, n);
                float speed = along.Length();
                float slow = body.Friction * (slot.Round ? RollingShare : 1) * body.Support;
                if (speed > 0) v -= along * (MathF.Min(slow, speed) / speed);
            }
            if ((body.Grounded || body.TouchingWall) && !body.Pushed && v.Length() < RestSpeed) v = Vector3.Zero;
            var d = slot.Delta;
            if (body.FreezeY) { d.Y = 0; v.Y = 0; }
            var o = body.GameObject;
            if (d != Vector3.Zero) o.Position += d;
            // Held up by what it rests on, it falls no faster than it really moved: the weight
            // that the contacts could not take away in their few rounds does not pile up.
            if (slot.Touched && !slot.Bounced && body.HasLast)
            {
                float fell = (o.Position.Y - body.LastPosition.Y) / dt;
                if (MathF.Abs(fell) < MathF.Abs(v.Y)) v.Y = fell;
            }
            body.Velocity = v;
            bool still = v == Vector3.Zero && body.HasLast && Vector3.DistanceSquared(o.Position, body.LastPosition) < 1e-6f;
            body.StillFor = still ? body.StillFor + dt : 0;
            if (body.Roll && slot.Round && slot.RollRadius > 0 && body.HasLast) RollBy(o, o.Position - body.LastPosition, slot.RollRadius);
        }
    }

    /// <summary>Turns a ball by the ground distance it covered, about the axis across its way.</summary>
    static void RollBy(GameObject o, Vector3 moved, float radius)
    {
        moved.Y = 0;
        float dist = moved.Length();
        if (dist < 1e-5f) return;
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, moved));
        o.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, dist / radius) * o.Rotation);
    }
}
