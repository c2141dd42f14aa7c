/*
 * Checks how a camera converts between world and viewport, and which meshes a frame draws in which
 * order. The two drawing tests set specks at different depths with Place and read M43, the z
 * translation, from the drawn matrices, so each number tells which speck was drawn.
 */
namespace Sugarloft.Engine.Tests;

public sealed class CameraTests : HeadlessRunTest
{
    /// <summary>
    /// The three corners share one point: the tests look at the list of matrices, so the mesh needs
    /// no area.
    /// </summary>
    private static readonly Mesh Speck = new([new(Vector3.Zero, -Vector3.UnitZ, 0)], [0, 0, 0]);

    [Fact]
    public void A_pitched_camera_sees_far_things_higher_and_converts_both_ways()
    {
        var camera = new SceneObject("Camera") { LocalEulerAngles = new(16.8f, 25, 0) }.Add<Camera>();
        var far = new Vector3(0, 0, 3);

        var viewport = camera.WorldToViewport(far);

        // The camera looks down and to the right, so a point straight ahead on the z axis appears
        // left of the middle and above it.
        Assert.True(viewport is { X: < 0.5f, Y: > 0.5f, Z: > 0 });
        Assert.True(Vector3.Distance(far, camera.ViewportToWorld(viewport)) < 1e-4f);
    }

    [Fact]
    public void Only_what_is_on_screen_is_drawn_with_blended_meshes_last_and_far_to_near()
    {
        // Mask 1 has only the bit of layer 0, which leaves out the speck on layer 5.
        new SceneObject("Camera").Add(new Camera { LayerMask = 1 });
        Place(z: 1).Surface.Blended = true;
        Place(z: 2).Surface.Blended = true;
        Place(z: 3);
        Place(z: 4).SceneObject.LocalPosition += new Vector3(0, 6, 0);
        Place(z: 5).SceneObject.SetActive(false);
        Place(z: 6).SceneObject.Layer = 5;

        // The opaque speck at 3 comes first although 2 and 1 are nearer; the blended ones follow
        // from far to near.
        Assert.Equal([3, 2, 1], Run.Draw().Matrices.ToArray().Select(matrix => matrix.M43));
    }

    [Fact]
    public void Sorting_order_then_render_queue_outrank_depth()
    {
        using var run = new HeadlessRun();
        new SceneObject("Camera").Add<Camera>();
        MeshRenderer[] specks = [Place(z: 1), Place(z: 2), Place(z: 3)];
        Array.ForEach(specks, speck => speck.Surface.Blended = true);
        (specks[1].RenderQueue, specks[2].SortingOrder) = (9, 1);

        // Depth alone would give 3, 2, 1. The render queue puts 2 behind 1, and the sorting order
        // puts 3 behind both.
        Assert.Equal([1, 2, 3], Run.Draw().Matrices.ToArray().Select(matrix => matrix.M43));
    }

    private static MeshRenderer Place(float z) =>
        new SceneObject("Speck") { LocalPosition = new(0, 0, z) }.Add(new MeshRenderer { Mesh = Speck });
}
