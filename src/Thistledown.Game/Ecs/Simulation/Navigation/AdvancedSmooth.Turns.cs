using Thistledown.Engine.Mathematics;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

// Seen from above. Angles are radians, and positive ones, like positive radii, turn to the left.
public sealed partial class AdvancedSmooth
{
    public abstract class TurnConstructor
    {
        private const float ArcStep = MathF.PI / 12f;

        public float ConstantBias { get; set; }

        public float FactorBias { get; set; } = 1f;

        public abstract void Propose(Leg leg, List<Turn> turns);

        /// <summary>Adds the points that lie between the leg's two corners.</summary>
        public abstract void Emit(Leg leg, int id, List<Vector3> points);

        private protected static Vector2 LeftOf(Vector2 heading) => new(-heading.Y, heading.X);

        private protected static Vector2 Turned(Vector2 vector, float angle) =>
            vector * MathF.Cos(angle) + LeftOf(vector) * MathF.Sin(angle);

        private protected static float AngleBetween(Vector2 from, Vector2 to) =>
            from == Vector2.Zero || to == Vector2.Zero ? 0f : MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to));

        /// <summary>Adds the points of an arc that ends at a corner or starts from one, without that corner.</summary>
        private protected static void EmitArc(List<Vector3> points, Vector2 centre, Vector3 corner, float sweep, bool endsThere)
        {
            var steps = (int)MathF.Ceiling(MathF.Abs(sweep) / ArcStep);
            for (var step = 1; step <= steps; step++)
            {
                var share = (float)(endsThere ? step - 1 - steps : step) / steps;
                points.Add((centre + Turned(corner.XZ - centre, sweep * share)).AtHeight(corner.Y));
            }
        }
    }

    /// <summary>
    /// Turns as tightly as allowed, left or right, at both corners, and goes straight along the tangent between.
    /// </summary>
    public sealed class MaxTurn : TurnConstructor
    {
        private const int LeavesRight = 1, ArrivesRight = 2, Ways = 4;

        // A turn this little the wrong way is rounding, not a reason to go full circle.
        private const float Slack = 0.001f;

        public override void Propose(Leg leg, List<Turn> turns)
        {
            for (var id = 0; id < Ways; id++)
            {
                if (Plan(leg, id) is not (var leaving, var straight, var arriving))
                    continue;

                // Any more would be a loop, and a sharp corner is better than that.
                var turned = MathF.Abs(leaving.Sweep) + MathF.Abs(arriving.Sweep);
                if (turned < 1.5f * MathF.PI)
                    turns.Add(new Turn(straight + turned * leg.TurningRadius, id, this));
            }
        }

        public override void Emit(Leg leg, int id, List<Vector3> points)
        {
            var (leaving, _, arriving) = Plan(leg, id)!.Value;
            EmitArc(points, leaving.Centre, leg.From, leaving.Sweep, endsThere: false);
            EmitArc(points, arriving.Centre, leg.To, arriving.Sweep, endsThere: true);
        }

        /// <summary>Null when the two circles are too close to have such a tangent.</summary>
        private static (Arc Leaving, float Straight, Arc Arriving)? Plan(Leg leg, int id)
        {
            var (first, second) = (Radius(leg.FromHeading, LeavesRight), Radius(leg.ToHeading, ArrivesRight));
            var (from, to) = (leg.From.XZ + LeftOf(leg.FromHeading) * first, leg.To.XZ + LeftOf(leg.ToHeading) * second);
            var (between, shift) = (to - from, second - first);
            if (between.Length() <= MathF.Abs(shift))
                return null;

            var straight = MathF.Sqrt(MathF.Max(0f, between.LengthSquared() - shift * shift));
            var tangent = Turned(between, -MathF.Atan2(shift, straight));
            var (leaving, arriving) = (Sweep(leg.FromHeading, tangent, first), Sweep(tangent, leg.ToHeading, second));
            return (new Arc(from, leaving), straight, new Arc(to, arriving));

            float Radius(Vector2 heading, int right) =>
                heading == Vector2.Zero ? 0f : (id & right) == 0 ? leg.TurningRadius : -leg.TurningRadius;
        }

        private static float Sweep(Vector2 from, Vector2 to, float radius)
        {
            var side = MathF.Sign(radius);
            var angle = AngleBetween(from, to) * side;
            return side * (angle < -Slack ? angle + MathF.Tau : angle < Slack ? 0f : angle);
        }

        private readonly record struct Arc(Vector2 Centre, float Sweep);
    }

    /// <summary>One arc through both corners, for those so close together that tight turns would have to loop.</summary>
    public sealed class ConstantTurn : TurnConstructor
    {
        private const int AsItLeaves = 0, AsItArrives = 1;
        private const float LongestInRadii = 4f;
        private const float NearlyStraight = 0.01f;

        public override void Propose(Leg leg, List<Turn> turns)
        {
            var chord = (leg.To - leg.From).XZ.Length();
            var zigzags = HalfSweep(leg, AsItLeaves) * HalfSweep(leg, AsItArrives) < 0f;
            if (zigzags || chord > LongestInRadii * leg.TurningRadius)
                return;

            for (var id = AsItLeaves; id <= AsItArrives; id++)
            {
                if ((id == AsItLeaves ? leg.FromHeading : leg.ToHeading) == Vector2.Zero)
                    continue;
                var half = MathF.Abs(HalfSweep(leg, id));
                turns.Add(new Turn(half < NearlyStraight ? chord : chord * half / MathF.Sin(half), id, this));
            }
        }

        public override void Emit(Leg leg, int id, List<Vector3> points)
        {
            var (half, chord) = (HalfSweep(leg, id), (leg.To - leg.From).XZ);
            if (MathF.Abs(half) < NearlyStraight)
                return;

            var centre = leg.From.XZ + (chord + LeftOf(chord) / MathF.Tan(half)) / 2f;
            EmitArc(points, centre, leg.From, 2f * half, endsThere: false);
            points.RemoveAt(points.Count - 1);
        }

        private static float HalfSweep(Leg leg, int id)
        {
            var chord = (leg.To - leg.From).XZ;
            return id == AsItLeaves ? AngleBetween(leg.FromHeading, chord) : AngleBetween(chord, leg.ToHeading);
        }
    }
}
