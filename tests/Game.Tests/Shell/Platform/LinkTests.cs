/*
 * Checks which addresses reach the system's link opener and in what form. The constructor
 * registers a SystemLinkOpener whose start function only records the ProcessStartInfo and reports
 * success, so no program is launched and the tests read the command from the list. ServiceHelper's
 * links pass through the same registered opener.
 */
using System.Diagnostics;

namespace Sugarloft.Game.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly List<ProcessStartInfo> started = [];

    public LinkTests() => Services.Set<ILinkOpener>(new SystemLinkOpener(info =>
    {
        started.Add(info);
        return true;
    }));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The last two rows are well-formed absolute addresses, refused for their scheme, so parsing
    /// alone is not enough to be opened.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    [InlineData("fb://page/1")]
    public void An_empty_or_unopenable_address_opens_nothing(string? url)
    {
        Assert.False(Services.Get<ILinkOpener>().Open(url));
        Assert.Empty(started);
    }

    [Fact]
    public void An_address_goes_to_the_opener_as_one_argument_and_never_through_a_shell()
    {
        Assert.True(Services.Get<ILinkOpener>().Open("https://example.org/a b;rm -rf ~"));

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(SystemLinkOpener.OpenerProgram, info.FileName);
        // Spaces turn into %20 while the semicolon and tilde stay, and the whole address remains a
        // single list element.
        Assert.Equal(["https://example.org/a%20b;rm%20-rf%20~"], info.ArgumentList);
    }

    [Fact]
    public void Services_left_empty_open_nothing_and_an_app_link_falls_back_to_its_page()
    {
        ServiceHelper.GoStore();
        ServiceHelper.GoFeedback();
        ServiceHelper.GoSNS(ServiceHelper.eSNSType.Youtube);
        Assert.Empty(started);

        ServiceLinks.Data.facebookAppUrl = "fb://page/1";
        ServiceLinks.Data.facebookUrl = "https://example.org/cats";
        ServiceLinks.Data.supportMail = "help@example.org";
        ServiceHelper.GoSNS(ServiceHelper.eSNSType.Facebook);
        ServiceHelper.GoFeedback();
        // The fb address is refused without leaving an entry, so the web page is the first one
        // started.
        Assert.Equal("https://example.org/cats", started[0].ArgumentList[0]);
        Assert.StartsWith("mailto:help@example.org?subject=MIRROWTIDE.%20Feed%20Back&body=Please%20write", started[1].ArgumentList[0]);
    }

    /// <summary>
    /// A plus sign must become %2B, or it could be read back as a space; the newline becomes %0A
    /// and underscores pass unchanged.
    /// </summary>
    [Fact]
    public void Escaping_writes_a_space_as_percent_twenty_and_keeps_a_plus_escaped() =>
        Assert.Equal("a%20%2B%20b%0A__", ServiceHelper.EscapeURL("a + b\n__"));
}
