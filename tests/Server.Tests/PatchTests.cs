/*
 * Checks how the server publishes a folder of patch tables: the version announcement, the manifest
 * with its hashes, and the refusal of paths that lead elsewhere. The constructor fills a temporary
 * folder, a test may add files to it, and only then is the server started on it. xUnit builds a
 * new instance for each test case, so no two cases share a folder, and Dispose removes it
 * afterwards.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Sugarloft.Server.Tests;

public sealed class PatchTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "sugarloft-patch-" + Path.GetRandomFileName());

    public PatchTests()
    {
        // Versions 2 and 7 both exist, so announcing 7 requires choosing the highest.
        Write("sugarloft/2/Price.json", """{"Price":[{"key":"old"}]}""");
        Write("sugarloft/7/Price.json", """{"Price":[{"key":"Caramelpudding","value":12}]}""");
        // A byte order mark is not part of the text the game checks.
        Write("sugarloft/7/Card.json", "\uFEFF{\"Card\":[{\"key\":\"Whisker\"}]}");
        // Must stay out of the manifest, which is expected to list only Card.json and Price.json,
        // in that order.
        Write("sugarloft/7/_notes.json", "{}");
        // Really exists two levels above the version folder, so a 404 for the path climbing to it
        // means refusal, not absence.
        Write("secret.txt", "not a patch");
    }

    void Write(string name, string text)
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The encoding adds no byte order mark, so only text that spells one out, as Card.json
        // does, starts with it.
        File.WriteAllText(path, text, new UTF8Encoding(false));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task The_newest_version_is_announced_and_its_manifest_gives_the_MD5_of_each_table_files_text()
    {
        await using var run = await ServerRun.StartAsync(folder);
        var client = run.Client();
        // The folder has no version.json here, so the server composes the answer, with 0 as the
        // minimum app version.
        var version = (await client.GetAsync("/patch/sugarloft/version.json")).Json;
        Assert.Equal(7, version["TableVersion"]!.GetValue<int>());
        Assert.Equal(0, version["MinAOSVersion"]!.GetValue<int>());

        var manifest = (await client.GetAsync("/patch/sugarloft/7/_manifest.json")).Json;
        Assert.Equal(7, manifest["TableVersion"]!.GetValue<int>());
        var files = manifest["Files"]!.AsArray();
        Assert.Equal(["Card.json", "Price.json"], files.Select(file => file!["Path"]!.GetValue<string>()));
        foreach (var file in files)
        {
            var text = (await client.GetAsync("/patch/sugarloft/7/" + file!["Path"]!.GetValue<string>())).Text;
            Assert.StartsWith("{", text);
            // Reading the answer as a string drops a leading byte order mark, so Card.json's
            // manifest hash must cover the text without it. The 16 hash bytes are compared as
            // Base64, not hex.
            Assert.Equal(Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(text))), file["Md5"]!.GetValue<string>());
        }
    }

    [Fact]
    public async Task A_version_file_in_the_folder_is_served_as_it_is()
    {
        // Names version 2 although folder 7 exists, so the answer shows that the file wins over
        // the folder search.
        Write("sugarloft/version.json", """{"TableVersion":2,"MinAOSVersion":120}""");
        await using var run = await ServerRun.StartAsync(folder);
        Assert.Equal("""{"TableVersion":2,"MinAOSVersion":120}""", (await run.Client().GetAsync("/patch/sugarloft/version.json")).Text);
    }

    [Theory]
    [InlineData("/patch/sugarloft/7/..%2F..%2Fsecret.txt")]
    [InlineData("/patch/sugarloft/7/%2E%2E")]
    [InlineData("/patch/..%2Fsugarloft/7/Price.json")]
    [InlineData("/patch/sugarloft/7/Missing.json")]
    [InlineData("/patch/other/version.json")]
    [InlineData("/patch/sugarloft/next/_manifest.json")]
    public async Task Paths_outside_a_version_folder_or_missing_files_are_not_found(string path)
    {
        await using var run = await ServerRun.StartAsync(folder);
        Assert.Equal(HttpStatusCode.NotFound, (await run.Client().GetAsync(path)).Status);
    }
}
