/*
 * Checks the links in the Markdown files under docs and in the README, using line-based regular
 * expressions in place of a Markdown parser. Links yields each target with its line number, and
 * Broken resolves it against the page and, for an anchor, compares it with what Anchors makes of
 * the target page's headings. The other tests hold the helpers themselves to small samples.
 */
using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>Every link of the guides and the README leads to a file, or folder, and a heading that exist.</summary>
public partial class LinkTests
{
    [Fact]
    public void Every_link_in_the_guides_and_the_README_leads_to_a_page_and_an_anchor_that_exist()
    {
        var pages = Directory.GetFiles(Repository.PathOf("docs"), "*.md", SearchOption.AllDirectories)
            .Append(Repository.PathOf("README.md"));
        // Faults are gathered and reported together, so one run shows every broken link with its
        // page and line.
        var broken = new List<string>();
        int checkedLinks = 0;
        foreach (string page in pages)
        {
            foreach (var (line, target) in Links(File.ReadAllText(page)))
            {
                checkedLinks++;
                if (Broken(page, target) is { } why)
                    broken.Add($"{Path.GetRelativePath(Repository.Root, page)}:{line}: {target}: {why}");
            }
        }

        // Without this floor, a pattern that stopped matching would find no links and the test
        // would pass with nothing checked.
        Assert.True(checkedLinks > 100, $"Only {checkedLinks} links were found: the reading of links is wrong.");
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    [Theory]
    [InlineData("## Reading the reference", "reading-the-reference")]
    [InlineData("### Data of your own", "data-of-your-own")]
    [InlineData("## Frames and routines", "frames-and-routines")]
    [InlineData("### `struct`, and `pb`", "struct-and-pb")]
    [InlineData("## What a pack writes", "what-a-pack-writes")]
    [InlineData("## 1. Sound (and video)", "1-sound-and-video")]
    [InlineData("## Don't re-use it", "dont-re-use-it")]
    public void A_heading_is_reached_by_the_anchor_that_a_Markdown_viewer_gives_it(string heading, string anchor) =>
        Assert.Contains(anchor, Anchors(heading));

    [Fact]
    public void Links_in_code_are_not_links_and_repeated_headings_are_numbered()
    {
        // Holds a link in inline code and Lua indexing that looks like a link, "[i](y)", inside a
        // fence; neither may be found. The second "Notes" heading must become notes-1.
        const string Page = """
            [a](one.md) `[b](two.md)`

            ```lua
            local t = x[i](y)
            ```

            ## Notes
            ## Notes
            <img src="pic.jpg">
            """;

        Assert.Equal(["one.md", "pic.jpg"], Links(Page).Select(link => link.Target));
        Assert.Equal(["notes", "notes-1"], Anchors(Page));
    }

    /// <summary>Why the target cannot be followed from the page, or null when it can.</summary>
    private static string? Broken(string page, string target)
    {
        // Targets with a scheme, such as https: or mailto:, count as good without being looked up,
        // so the test needs no network.
        if (UriScheme().IsMatch(target))
            return null;
        int hash = target.IndexOf('#');
        string path = hash < 0 ? target : target[..hash], anchor = hash < 0 ? "" : target[(hash + 1)..];
        // A target that is only an anchor, such as "#notes", means the page itself. Other paths
        // start from the page's folder, with escapes such as %20 decoded first.
        string file = path == ""
            ? page
            : Path.GetFullPath(Path.Combine(Path.GetDirectoryName(page)!, Uri.UnescapeDataString(path)));
        if (!File.Exists(file) && !Directory.Exists(file))
            return "no such file or folder";
        // Comes after the test for existence, since a link may reach a file on this machine that a
        // reader of the repository does not have.
        if (!file.StartsWith(Repository.Root, StringComparison.Ordinal))
            return "it leads out of the repository";
        if (anchor == "")
            return null;
        if (!file.EndsWith(".md", StringComparison.Ordinal))
            return "an anchor in a page that is not Markdown";
        // The comparison is exact, so "#Notes" does not reach the heading "Notes", whose anchor is
        // "notes".
        return Anchors(File.ReadAllText(file)).Contains(anchor) ? null : "the page has no such heading";
    }

    /// <summary>The targets of Markdown links and images, and of HTML sources and references, outside code.</summary>
    private static IEnumerable<(int Line, string Target)> Links(string text)
    {
        bool inFence = false;
        foreach (var (number, line) in text.Split('\n').Select((line, index) => (index + 1, line)))
        {
            // A fence line switches the state and is itself skipped, so text behind the opening
            // marks is not searched.
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal))
            {
                inFence = !inFence;
                continue;
            }
            if (inFence)
                continue;
            // Inline code is removed before either pattern runs. On one line, Markdown targets
            // come before HTML ones, whatever their order in the text.
            string prose = InlineCode().Replace(line, "");
            foreach (Match link in MarkdownLink().Matches(prose))
                yield return (number, link.Groups[1].Value);
            foreach (Match link in HtmlLink().Matches(prose))
                yield return (number, link.Groups[1].Value);
        }
    }

    /// <summary>The anchors of a page's headings, as Markdown viewers make them; a repeat gains "-1", "-2".</summary>
    private static List<string> Anchors(string text)
    {
        var anchors = new List<string>();
        var seen = new Dictionary<string, int>();
        bool inFence = false;
        foreach (string line in text.Split('\n'))
        {
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal))
                inFence = !inFence;
            if (inFence || Heading().Match(line) is not { Success: true } heading)
                continue;
            // Punctuation goes before spaces become hyphens: "`struct`, and `pb`" turns into
            // "struct, and pb" without its backticks, then "struct and pb", then "struct-and-pb".
            // Hyphens in the heading itself stay.
            string slug = Unwanted().Replace(heading.Groups[1].Value.Trim().ToLowerInvariant(), "").Replace(' ', '-');
            // Repeats are counted by the bare slug: the first "notes" finds 0 and stays as it is,
            // the second finds 1 and becomes "notes-1".
            int times = seen.GetValueOrDefault(slug);
            seen[slug] = times + 1;
            anchors.Add(times == 0 ? slug : $"{slug}-{times}");
        }
        return anchors;
    }

    [GeneratedRegex(@"^[a-z][a-z0-9+.-]*:", RegexOptions.IgnoreCase)]
    private static partial Regex UriScheme();

    [GeneratedRegex(@"`[^`]*`")]
    private static partial Regex InlineCode();

    /// <summary>
    /// Starts at the closing bracket, so images match as well. Group 1 leaves out angle brackets
    /// and a title: from [a](&lt;b.md&gt; "T") it takes b.md.
    /// </summary>
    [GeneratedRegex(@"\]\(\s*<?([^)\s>]+)>?(?:\s+""[^""]*"")?\s*\)")]
    private static partial Regex MarkdownLink();

    [GeneratedRegex(@"<(?:img|a)\s[^>]*?(?:src|href)=""([^""]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex HtmlLink();

    /// <summary>
    /// Group 1 is the heading's text without closing hashes, as in "## Notes ##". The trailing
    /// white space also takes in the carriage return that splitting on newlines leaves behind.
    /// </summary>
    [GeneratedRegex(@"^#{1,6}\s+(.*?)\s*#*\s*$")]
    private static partial Regex Heading();

    /// <summary>
    /// Matches what an anchor drops: all but letters, digits, combining marks, connectors such as
    /// the underscore, spaces and hyphens.
    /// </summary>
    [GeneratedRegex(@"[^\p{L}\p{Nd}\p{Mn}\p{Pc} -]")]
    private static partial Regex Unwanted();
}
