/*
 * Places a screen marker beside a button and checks where it ends up for a given side. The
 * constructor spawns a canvas with a button and an arrow and steps the world once, then each test
 * calls SetupMarker on the arrow's marker.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.UI.World;

namespace BistroLane.Game.Tests.UI;

public sealed class UiNavigationMarkerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _button;
    private readonly UiNavigationMarkerConroller _marker;

    public UiNavigationMarkerTests()
    {
        var screen = _test.World.Spawn(new SceneObject("Screen")).With(new Canvas());
        _button = screen.Element("Button").Sized(100, 40);
        var arrow = screen.Element("Arrow").Sized(30, 20);
        _marker = arrow.Add(new UiNavigationMarkerConroller { View = arrow.Child("View"), OffsetFromTargetPx = 5 });
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Centre to centre, the offset is half the button, half the arrow and the gap: Up gives 20 +
    /// 10 + 5 = 35, Left gives -(50 + 15 + 5) = -70.
    /// </summary>
    [Theory]
    [InlineData(UiNavigationMarkerDirection.Up, 0, 20 + 10 + 5)]
    [InlineData(UiNavigationMarkerDirection.Left, -50 - 15 - 5, 0)]
    [InlineData(UiNavigationMarkerDirection.Down, 0, -20 - 10 - 5)]
    public void It_stands_beside_its_target_on_the_side_it_is_told(
        UiNavigationMarkerDirection side, float x, float y)
    {
        _marker.SetupMarker(side, _button, _button, 0, () => { }, 0, true, true);
        _test.Step();

        Assert.Equal(_button, _marker.Owner.Parent);
        // The marker becomes a child of the button, so its local position is the offset itself.
        Assert.Equal(new Vector3(x, y, 0), _marker.Owner.LocalPosition);
        Assert.True(_marker.IsShown);
    }

    [Fact]
    public void Without_a_side_it_cannot_be_set_up() => Assert.Throws<ArgumentOutOfRangeException>(() =>
        _marker.SetupMarker(UiNavigationMarkerDirection.None, _button, _button, 0, () => { }, 0, true, true));
}
