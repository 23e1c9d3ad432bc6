using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Tests.Physics;

/// <summary>Lays out test rooms by their X and Z.</summary>
internal static class Floor
{
    public static Vector3 At(float x, float z) => new(x, 0, z);

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}.");

    extension(TestWorld test)
    {
        public WalkableArea Area(float x, float z, float width, float depth) =>
            test.Add(new WalkableArea { Size = new Vector2(width, depth) }, At(x, z));

        public SceneObject Box(float x, float z, float width, float depth, float yaw = 0) =>
            test.Add(new BoxCollider { Size = new Vector3(width, 1, depth) }, At(x, z)).Owner.Turned(yaw);

        public NavAgent Agent(Vector3 at, Vector3? goal = null, float speed = 3)
        {
            var agent = test.Add(new NavAgent { Speed = speed }, at);
            if (goal is not null)
                agent.SetDestination(goal.Value);
            return agent;
        }

        /// <summary>A room of 24 by 16, split along X = 0 by a wall with a door in the middle.</summary>
        public void SplitRoom(float door)
        {
            test.Area(0, 0, 24, 16);
            test.Box(0, 5 + door / 2, 0.3f, 10);
            test.Box(0, -5 - door / 2, 0.3f, 10);
        }

        /// <summary>A room of 35 by 30 with 120 solids strewn about, a third of them round.</summary>
        public void FurnishedRoom(Random random)
        {
            test.Area(0, 0, 35, 30);
            for (var i = 0; i < 120; i++)
            {
                var (x, z) = (random.Range(-17, 17), random.Range(-15, 15));
                var yaw = i % 3 == 1 ? 0 : random.Range(0, 180);
                if (i % 3 == 0)
                    test.Add(new CircleCollider { Radius = random.Range(0.2f, 0.8f) }, At(x, z));
                else
                    test.Box(x, z, random.Range(0.3f, 2.5f), random.Range(0.3f, 1.2f), yaw);
            }
        }

        /// <summary>Checks a ring of points, so as not to rest on the arithmetic that is being tested.</summary>
        public void AssertOutsideSolids(Vector3 point, float radius)
        {
            var solids = test.World.FindAll<Collider>().FindAll(each => (each.Owner.Position - point).Length() < 7);
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                var rim = point + Vector3.Transform(Vector3.Forward * radius, Angles.Yaw(yaw));
                Assert.DoesNotContain(solids, solid => solid.Covers(rim));
            }
        }
    }
}
