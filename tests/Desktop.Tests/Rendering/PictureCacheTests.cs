/*
 * Checks that painted pictures kept on disk come back only when they match, and that bad files or
 * a missing folder do no harm. Kept stores one small picture in a temporary folder, and the tests
 * then ask for it, damage its file or open a second cache on the same folder. Keep and Trimmed are
 * awaited before the files are looked at, because both work asynchronously.
 */
namespace Sugarloft.Desktop.Tests;

public sealed class PictureCacheTests : IDisposable
{
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2 2'><path d='M0 0h2v1H0z' fill='#F00'/></svg>";

    private readonly TempFolder folder = new();
    private readonly Raster painted = new SvgPicture(Svg).Paint(Rect.Unit, 8, 4);

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_picture_comes_back_only_for_the_same_text_part_and_size()
    {
        var cache = await Kept();
        Assert.Equal(painted.Pixels, cache.Find(Svg, Rect.Unit, 8, 4)?.Pixels);

        // A picture that changed, another part of it or another size is painted anew.
        Assert.Null(cache.Find(Svg.Replace("#F00", "#0F0", StringComparison.Ordinal), Rect.Unit, 8, 4));
        // The pixel size is the same, but only the left half of the picture is asked for.
        Assert.Null(cache.Find(Svg, new Rect(0, 0, 0.5f, 1), 8, 4));
        // 4 x 8 has as many pixels as 8 x 4, so the amount of data alone cannot tell them apart.
        Assert.Null(cache.Find(Svg, Rect.Unit, 4, 8));

        // What a later start finds is what was kept.
        Assert.Equal(painted.Pixels, new PictureCache(folder.Path).Find(Svg, Rect.Unit, 8, 4)?.Pixels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(100)]
    [InlineData(200)]
    public async Task A_damaged_file_is_not_taken_for_a_picture_and_is_replaced_by_the_next_painting(int keptBytes)
    {
        var cache = await Kept();
        // Also shows that one kept picture makes exactly one file.
        var file = Assert.Single(Directory.GetFiles(folder[PictureCache.FolderName]));
        var bytes = File.ReadAllBytes(file);
        // Cuts the file to the given length, or adds one byte when it is no longer than that, so
        // both short and overlong files are tried.
        File.WriteAllBytes(file, keptBytes < bytes.Length ? bytes[..keptBytes] : [.. bytes, 0]);
        Assert.Null(cache.Find(Svg, Rect.Unit, 8, 4));

        await cache.Keep(Svg, Rect.Unit, 8, 4, painted);
        Assert.Equal(painted.Pixels, cache.Find(Svg, Rect.Unit, 8, 4)?.Pixels);
    }

    [Fact]
    public async Task Without_a_folder_to_write_in_nothing_is_kept_and_nothing_fails()
    {
        // A file of that name keeps the folder from being created.
        File.WriteAllText(folder[PictureCache.FolderName], "a file where the folder would be");
        var cache = new PictureCache(folder.Path);
        await cache.Trimmed;
        await cache.Keep(Svg, Rect.Unit, 8, 4, painted);
        Assert.Null(cache.Find(Svg, Rect.Unit, 8, 4));
    }

    [Fact]
    public async Task A_folder_over_its_limit_loses_its_oldest_files_at_the_next_start()
    {
        var pictures = Directory.CreateDirectory(folder[PictureCache.FolderName]).FullName;
        // Ten files of an eighth come to 1.25 times the limit. The four newest remain, so trimming
        // goes down to half the limit, not just below it.
        var eighth = PictureCache.LimitBytes / 8;
        for (var i = 0; i < 10; i++)
        {
            var path = Path.Combine(pictures, $"old{i}");
            File.WriteAllBytes(path, new byte[eighth]);
            // Write times an hour apart make old0 the oldest, whatever order the files were
            // written in.
            File.SetLastWriteTimeUtc(path, new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(i));
        }

        await new PictureCache(folder.Path).Trimmed;
        Assert.Equal(["old6", "old7", "old8", "old9"], Directory.GetFiles(pictures).Select(Path.GetFileName).Order());
    }

    private async Task<PictureCache> Kept()
    {
        var cache = new PictureCache(folder.Path);
        await cache.Keep(Svg, Rect.Unit, 8, 4, painted);
        return cache;
    }
}
