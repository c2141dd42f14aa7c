using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

/// <summary>
/// What a tower of nine storeys costs to draw and to run: the eighth area's transport and depository and seven shops above them,
/// every floor with its manager, the elevator and the truck at work, and the whole of it in view.
/// </summary>
public sealed class TowerBudgetTests : IDisposable
{
    private readonly Player player = InLobby.Start();

    public TowerBudgetTests() => player.BuildNineFloors();

    public void Dispose() => player.Dispose();


    [Fact]
    public void The_whole_tower_is_drawn_within_its_triangles_and_draw_calls()
    {
        Assert.Equal(NineFloors.Storeys, Data.User.Business!.GetExistBusinessCount());
        var (triangles, draws) = (0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            player.Step();
            var (t, d) = WorldCost(player.Draw());
            (triangles, draws) = (Math.Max(triangles, t), Math.Max(draws, d));
        }

        Assert.True(triangles is > 20_000 and < 50_000 && draws is > 60 and < 200, $"{triangles} triangles in {draws} draws.");
    }

    [Fact]
    public void A_median_frame_of_the_working_tower_allocates_nothing()
    {
        var bytes = new long[120];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Step();
            player.Draw();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(bytes);
        Assert.True(bytes[bytes.Length / 2] == 0, $"Frames allocate {string.Join(", ", bytes)} bytes.");
    }

    // The world's stage: each mesh is one fill, and one hull more when it is outlined.
    private static (int Triangles, int Draws) WorldCost(DrawList list)
    {
        var (triangles, draws, stages) = (0, 0, 0);
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawKind.Stage && ++stages > 1)
                break;
            if (command.Kind != DrawKind.Mesh)
                continue;
            var mesh = list.Meshes[command.Index];
            triangles += mesh.Mesh.TriangleCount;
            draws += mesh.Surface.OutlineWidth > 0 ? 2 : 1;
        }

        return (triangles, draws);
    }
}
