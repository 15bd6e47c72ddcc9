/*
 * Checks how cameras map between world and screen, which camera is showing, and what a ray hits
 * among the colliders. Expected values follow from simple placements on the stage, and changes to
 * nodes are read back at once, without stepping a frame.
 */
namespace Veltrin.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void A_screen_point_leads_back_to_the_ground_that_is_seen_there()
    {
        Screen.Resize(1440, 900);
        var camera = Live().Add(new Camera { OrthographicSize = 9 });
        camera.Node.Rotation = Rotations.Euler(38, 225, 0);
        // Stepping back 30 along its own view makes the camera look at the origin, which therefore
        // appears at the screen's centre, (720, 450).
        camera.Node.Position = camera.Node.Forward * -30;
        var spot = new Vector3(-4, 0, 4);

        var onScreen = camera.WorldToScreen(spot);
        var ray = camera.ScreenPointToRay(onScreen);

        // An orthographic size of 9 is half the view's height, so 900 / 18 = 50 pixels show one
        // unit. The spot lies exactly to the camera's right, hence no change in Y.
        AssertNear(new Vector3(720 + spot.Length() * 50, 450, 0), new Vector3(onScreen, 0), 0.01f);
        AssertNear(spot, ray.PointAt(ray.DistanceTo(new Plane(Vector3.UnitY, 0))!.Value));
        // This plane is at y = 100, above a camera that looks down, so the ray would meet it only
        // behind its origin.
        Assert.Null(ray.DistanceTo(new Plane(Vector3.UnitY, -100)));
        Assert.True(camera.WorldToScreen(Vector3.UnitY).Y > 450);
    }

    [Fact]
    public void A_scene_with_its_own_camera_covers_the_world_until_it_goes()
    {
        var world = Live().Add<Camera>();
        var scene = Live();
        var cover = scene.Add(new Camera { Subject = scene });
        Assert.Equal((world, cover), (Camera.Main, Camera.Showing));

        scene.Destroy();
        Assert.Same(world, Camera.Showing);
    }

    [Fact]
    public void A_ray_hits_the_nearest_active_collider_as_its_node_is_turned_and_scaled()
    {
        // The yaw turns the long side along Z and the scale doubles it: the wall spans z 16 to 24
        // and x -1 to 1. That is why the ray meets it at 16, and a ray shifted to x = 1.1 misses.
        var wall = Live().Add(new BoxCollider(Vector3.Zero, new Vector3(4, 1, 1)));
        (wall.Node.Position, wall.Node.Rotation, wall.Node.LocalScale) = (new(0, 0, 20), Rotations.Yaw(90), new(2));
        var ball = Live().Add(new SphereCollider(new Vector3(0, 0, 10), 1));
        // This box lies behind the ray's origin and must not count as the nearest hit.
        Live().Add(new BoxCollider(new Vector3(0, 0, -5), Vector3.One));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Colliders.Raycast(ray, out var hit));
        Assert.Equal((ball.Node, 9f), (hit.Node, hit.Distance));

        ball.Node.SetActive(false);
        Assert.True(Colliders.Raycast(ray, out hit));
        AssertNear(new Vector3(0, 0, 16), hit.Point);
        Assert.False(Colliders.Raycast(ray with { Origin = new Vector3(1.1f, 0, 0) }, out _));

        // A zero scale cannot be inverted to bring the ray into the collider's space; the result
        // must be a plain miss.
        wall.Node.LocalScale = Vector3.Zero;
        Assert.False(Colliders.Raycast(ray, out _));
    }
}
