/*
 * Turns anchors into a chain of cubic curves, flattened at the first query into samples that carry
 * the running distance, and then kept. PointAt and RotationAt bring a distance into the path's
 * range, blend the two samples around it and apply the owner's transform. ClosestDistance goes the
 * other way, from a world position to a distance.
 */
namespace BistroLane.Engine.Navigation;

/// <summary>What a distance beyond the end of a path means.</summary>
public enum EndOfPathInstruction
{
    Loop,
    Reverse,
    Stop,
}

/// <summary>A smooth curve through points local to an unscaled object, read by the distance along it.</summary>
public sealed class BezierPath : Component
{
    private const int SamplesPerSpan = 24;

    public required IReadOnlyList<Vector3> Anchors { get; init; }

    public bool IsClosed { get; init; }

    public float Length => Samples[^1].Distance;

    private List<Sample> Samples => field ??= TakeSamples();

    public Vector3 PointAt(float distance, EndOfPathInstruction end = EndOfPathInstruction.Loop) =>
        Owner.ToWorld(SampleAt(distance, end).Point);

    /// <summary>Faces the way the path was drawn, also on the way back.</summary>
    public Quaternion RotationAt(float distance, EndOfPathInstruction end = EndOfPathInstruction.Loop) =>
        Owner.Rotation * Angles.Facing(SampleAt(distance, end).Tangent);

    /// <summary>How far along the path its closest point to a position lies.</summary>
    public float ClosestDistance(Vector3 position)
    {
        var local = Owner.ToLocal(position);
        var (closest, smallestGap) = (0f, float.PositiveInfinity);
        for (var i = 1; i < Samples.Count; i++)
        {
            var (from, to) = (Samples[i - 1], Samples[i]);
            var way = to.Point - from.Point;
            // Projects the position onto the segment, held between its ends. The tiny addend
            // avoids 0 / 0 where two samples coincide.
            var share = Math.Clamp(Vector3.Dot(local - from.Point, way) / (way.LengthSquared() + 1e-12f), 0, 1);
            var gap = Vector3.DistanceSquared(local, from.Point + way * share);
            if (gap < smallestGap)
                (closest, smallestGap) = (float.Lerp(from.Distance, to.Distance, share), gap);
        }

        return closest;
    }

    private Sample SampleAt(float distance, EndOfPathInstruction end)
    {
        // A lone open anchor gives one sample, so the search below would have no second one to
        // read, and the wrapping would divide by zero.
        if (Length == 0)
            return Samples[0];

        // On a path of length 10, looping turns -3 into 7 and 13 into 3, while reversing turns 13
        // into 7.
        distance = end switch
        {
            EndOfPathInstruction.Loop => distance - MathF.Floor(distance / Length) * Length,
            EndOfPathInstruction.Reverse => MathF.Abs(MathF.IEEERemainder(distance, 2 * Length)),
            _ => Math.Clamp(distance, 0, Length),
        };

        var next = 1;
        while (next < Samples.Count - 1 && Samples[next].Distance < distance)
            next++;

        var (from, to) = (Samples[next - 1], Samples[next]);
        var share = (distance - from.Distance) / (to.Distance - from.Distance + 1e-12f);
        return new Sample(
            Vector3.Lerp(from.Point, to.Point, share), Vector3.Lerp(from.Tangent, to.Tangent, share), distance);
    }

    private List<Sample> TakeSamples()
    {
        List<Sample> samples = [new(Anchors[0], Heading(0), 0)];
        for (var span = 0; span < (IsClosed ? Anchors.Count : Anchors.Count - 1); span++)
        {
            var (a, d) = (Anchor(span), Anchor(span + 1));
            var handle = Vector3.Distance(a, d) / 3;
            // Spans that meet at an anchor share its heading, so the curve passes through it
            // without a kink.
            var (b, c) = (a + Heading(span) * handle, d - Heading(span + 1) * handle);
            // Starts at 1 because the first sample, or the span before, already supplied the point
            // at 0.
            for (var i = 1; i <= SamplesPerSpan; i++)
            {
                var t = (float)i / SamplesPerSpan;
                var middle = Vector3.Lerp(b, c, t);
                // Repeated blending gives the curve's point between early and late, and the line
                // through those two is its tangent there.
                var early = Vector3.Lerp(Vector3.Lerp(a, b, t), middle, t);
                var late = Vector3.Lerp(middle, Vector3.Lerp(c, d, t), t);
                var point = Vector3.Lerp(early, late, t);
                var distance = samples[^1].Distance + Vector3.Distance(samples[^1].Point, point);
                samples.Add(new Sample(point, (late - early).Normalized, distance));
            }
        }

        return samples;
    }

    /// <summary>
    /// When closed, index -1 wraps to the last anchor and Count to the first. When open, both stay
    /// at the nearest end, which leaves Heading one zero difference there.
    /// </summary>
    private Vector3 Anchor(int index) =>
        Anchors[IsClosed ? (index + Anchors.Count) % Anchors.Count : Math.Clamp(index, 0, Anchors.Count - 1)];

    /// <summary>
    /// Both directions are normalized before they are added, so a longer neighbouring span doesn't
    /// pull the heading its way.
    /// </summary>
    private Vector3 Heading(int index) =>
        ((Anchor(index) - Anchor(index - 1)).Normalized + (Anchor(index + 1) - Anchor(index)).Normalized).Normalized;

    private readonly record struct Sample(Vector3 Point, Vector3 Tangent, float Distance);
}
