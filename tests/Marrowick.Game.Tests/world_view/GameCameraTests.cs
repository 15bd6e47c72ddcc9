/*
 * Drives the camera with pointer, wheel and touch input or with direct calls, lets time run, and
 * then checks where the rig stands, how far it is zoomed, or where a remembered ground point now
 * falls on screen. Times passed to Game.Run are in seconds and matter: they decide whether a drag
 * has come to rest, a glide has ended or a move is cut short.
 */
namespace Marrowick.Tests.WorldViewTests;

public sealed class GameCameraTests : GameTests
{
    private static Vector2 Middle => Screen.Size / 2;

    private static GameCamera Rig => GameCamera.Instance;

    private static LocationView Location => Get.Service<LocationLoadService>().CurrentLocationView;

    [Fact]
    public void A_slow_drag_keeps_the_ground_under_the_pointer_and_a_flick_glides_on_within_the_bounds()
    {
        // Lets the camera come to rest, so that only the drag moves it.
        Game.Run(2);
        var grabbed = Rig.CurrentCenterPlanePos;
        var moved = Middle + new Vector2(120, -80);
        Game.Driver.PressAt(Middle);
        Game.Driver.MoveTo(moved);
        // Holding still for a second before the release leaves no speed to glide on, so the
        // grabbed point must stay under the pointer to within a pixel.
        Game.Run(1);
        Game.Driver.Release();
        Game.Run(1);
        Assert.Equal(0, Vector2.Distance(moved, Rig.Camera.WorldToScreen(grabbed)), tolerance: 1f);

        grabbed = Rig.CurrentCenterPlanePos;
        Flick(new Vector2(100, 0));
        // The flick itself covers 100 pixels; going past 120 proves that the camera glided on
        // after the release.
        Assert.True(Rig.Camera.WorldToScreen(grabbed).X > Screen.Width / 2f + 120);

        // Twelve flicks carry the rig well past the edge if nothing stops it; it must end on the
        // bounds' maximum corner.
        for (var i = 0; i < 12; i++)
            Flick(new Vector2(0, 300));
        Assert.Equal(0, Vector3.Distance(Rig.Node.Position, Location.Bounds.Max), tolerance: 0.01f);
    }

    [Fact]
    public void A_drag_held_across_a_lock_does_not_jump()
    {
        var input = Get.Service<InputService>();
        var before = Rig.Node.Position;
        Game.Driver.PressAt(Middle);
        input.LockInput(this);
        // This move happens under the lock. Once unlocked, the drag must go on from the new
        // pointer position and not make up the 200 pixels.
        Game.Driver.MoveTo(Middle + new Vector2(200, 200));
        input.UnlockInput(this);
        Game.Run(1);

        Assert.Equal(before, Rig.Node.Position);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_and_spring_back_to_the_limits()
    {
        Game.Driver.Scroll(Middle, 50);
        Game.Run(3);
        Assert.Equal(Location.ZoomMin, Rig.Camera.OrthographicSize, tolerance: 0.01f);

        InputQueue.Touch(1, TouchPhase.Began, Middle);
        InputQueue.Touch(2, TouchPhase.Began, Middle + new Vector2(200, 0));
        // Both fingers must be seen 200 pixels apart before one moves, as the zoom is the ratio of
        // the gaps: closing to 150 makes the view 200 / 150, or 4/3, as large.
        Game.Step(2);
        InputQueue.Touch(2, TouchPhase.Moved, Middle + new Vector2(150, 0));
        Game.Run(3);
        Assert.Equal(Location.ZoomMin * 200 / 150, Rig.Camera.OrthographicSize, tolerance: 0.01f);
    }

    [Fact]
    public void Framing_twice_or_following_hands_the_camera_back_as_the_player_left_it()
    {
        Game.Run(2);
        var (position, size) = (Rig.Node.Position, Rig.Camera.OrthographicSize);
        var (bar, tower) = (Location.GetCameraTarget("Bar")!.Node, Location.GetCameraTarget("Tower")!.Node);

        Rig.SwitchToViewTransform(bar, defaultOffset: true);
        // Cuts the first move short after 0.2 seconds. The position to return to must stay the one
        // from before the first switch, not this halfway point.
        Game.Run(0.2);
        Rig.SwitchToViewTransform(tower, defaultOffset: true);
        Game.Run(1);
        Assert.InRange(Rig.Camera.WorldToScreen(tower.Position with { Y = 0 }).Y / Screen.Height, 0.6f, 0.8f);

        Rig.SwitchToDefaultState(returnToPrevPos: true);
        Game.Run(1);
        Assert.Equal(GameCameraState.Default, Rig.State);
        Assert.True(position.IsNear(Rig.Node.Position));

        Rig.SwitchToFollow(bar);
        Game.Run(2);
        // Without a return to the old position only the zoom is restored, and the view stays near
        // the bar.
        Rig.SwitchToDefaultState(returnToPrevPos: false);
        Game.Run(0.45);
        Assert.Equal(size, Rig.Camera.OrthographicSize, tolerance: 0.01f);
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, Rig.Camera.WorldToScreen(bar.Position)), tolerance: 100f);
    }

    private void Flick(Vector2 by)
    {
        Game.Driver.PressAt(Middle);
        Game.Driver.MoveTo(Middle + by);
        // Released straight after the move, with no time run between, so the pointer still has
        // speed for a glide.
        Game.Driver.Release();
        Game.Run(1);
    }
}
