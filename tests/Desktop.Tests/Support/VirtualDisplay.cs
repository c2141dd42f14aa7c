using System.Buffers.Binary;

namespace Sugarloft.Desktop.Tests;

/// <summary>A private X server, worked and photographed from outside as a player would.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server = new(["Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"]);

    public VirtualDisplay() => Name = ":" + server.WaitForLine(line => int.TryParse(line, out _));

    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "Sugarloft.dll");

    public string Name { get; }

    public ChildProcess Start(params string[] command) => new(command, ("DISPLAY", Name));

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string[] Do(string actions)
    {
        using var tool = Start(["xdotool", .. actions.Split(' ')]);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {actions}: {string.Join('\n', tool.Lines)}");
        return tool.Lines;
    }

    // A search fails when any window goes away under it, so it is tried until it succeeds.
    public string WaitForWindow()
    {
        string? window = null;
        ChildProcess.WaitUntil(
            () =>
            {
                using var search = Start("xdotool", "search", "--onlyvisible", "--name", "^Sugarloft$");
                window = search.WaitForExit() == 0 ? search.Lines[0] : null;
                return window is not null;
            },
            () => "The window never opened.");
        return window!;
    }

    /// <summary>Takes pictures of a window until one is as wanted.</summary>
    public Raster WaitForPicture(string window, Func<Raster, bool> wanted, TimeSpan? patience = null)
    {
        Raster? picture = null;
        ChildProcess.WaitUntil(
            () => (picture = Photograph(window)) is not null && wanted(picture), () => "The window never showed the picture.",
            patience);
        return picture!;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>Null while the window is not wholly on the screen, as when it is being restored.</summary>
    private Raster? Photograph(string window)
    {
        using var folder = new TempFolder();
        using var dump = Start("xwd", "-silent", "-nobdrs", "-id", window, "-out", folder["window.xwd"]);
        if (dump.WaitForExit() != 0)
        {
            return null;
        }

        var file = File.ReadAllBytes(folder["window.xwd"]);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(field * 4));
        // A window being restored can show for a moment at a size of a few pixels; it is not on the screen yet.
        if (Header(4) < 32 || Header(5) < 32)
        {
            return null;
        }

        var (picture, stride) = (new Raster(Header(4), Header(5)), Header(12));
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var at = file.Length - (((i / picture.Width) + 1) * stride) + (i % picture.Width * 4);
            picture.Pixels[i] = Color.FromBytes(file[at + 2], file[at + 1], file[at]).Packed;
        }

        return picture;
    }
}
