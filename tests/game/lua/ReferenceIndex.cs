/*
 * Builds two Markdown indexes from the text of the Lua reference pages. Both entry points first
 * call Read, which uses the regular expressions at the end of the class to turn each page into a
 * Page record, sorted by name. ByClass then groups the records by namespace into tables, while
 * ByTask matches them against the patterns in Tasks and lists classes and members under each
 * heading. No state is kept between calls, so the same pages give the same text, which
 * ReferenceTests needs when it compares the result with the stored files.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// The two ways into the scripters' reference: its classes, and the tasks a scripter has with the members that serve
/// each. Both are read off the reference's own pages, so that what they list exists and says what its page says.
/// </summary>
internal static partial class ReferenceIndex
{
    /// <summary>
    /// Stands under the title of both indexes. After a change here both stored pages count as out
    /// of date until they are written again.
    /// </summary>
    private const string Header = "<!-- Written from the reference: UPDATE_REFERENCE=1 dotnet test tests/game --filter ReferenceTests -->";

    /// <summary>A task: what it is for, the classes that serve it whole, and members of other classes that serve it.</summary>
    private sealed record Task(string Title, string About, string Classes, string Members = "");

    // Patterns on a class's path, and on "Class.member"; both are anchored at both ends.
    private static readonly Task[] Tasks =
    [
        new("Objects and the scene", "Make, find, copy, show and hide objects, and add components to them.",
            @"Engine\.(SceneObject|Scene|Component|EngineObject)", @"Engine\.Template.*"),
        new("Move, turn and scale", "Place objects in the world or on the screen, at once or over time.",
            @"Engine\.(Transform|RectTransform|Space)|Pelma\.Move\.MoveParent",
            @".*\.(DO|Do)\w*(Move|Rotate|Scale|Anchor|Position|Euler|LookAt|Jump|Punch)\w*|(?!Engine\.Quaternion).*\.(SetParent|Translate|Rotate|LookAt)"),
        new("Fade and colour", "Change how opaque or how tinted something is, at once or over time.",
            @"Engine\.(CanvasGroup|Color|Color32)",
            @".*\.(DO|Do)(Blendable)?(Color|Fade|LightColor).*|.*\.(color|alpha|SetAlpha|SetShaderAlpha|SpriteRendererAlpha)|TweenUtil\.DoCanvasFade"),
        new("Tweens",
            "Animate a value over time. The members whose names begin with DO, and most of those with Do, start a tween "
            + "and hand it back.",
            @"Engine\.(Tween|Sequence|Ease|LoopType|RotateMode|ScrambleMode|AxisConstraint)|TweenUtil",
            @"(?!TimerData\.DoAction|UtilTool\.DoScreenShot).*\.(DO|Do)[A-Z]\w*"),
        new("Timers, frames and routines", "Run code later, every frame, or over several frames; read the time.",
            @"SimpleTimer|TimerData|Looper|Routine|Engine\.Clock|FPSManager|System\.(DateTime|TimeSpan)",
            @".*\.(DestroyAfter|WithDelay|ThenWait|OsTime)"),
        new("Files and saved settings", "Read and write files in the data folder, and keep small settings.",
            @"Core\.FileTools|Engine\.Prefs|Engine\.TextAsset",
            @"Engine\.App\.(persistentDataPath|packagePath)|UtilTool\.(FileExists|DeleteOldFiles|GetLocalPath|UpzipFile|.*File.*)"),
        new("Data tables in JSON",
            "Read a table of your own, such as a list of ships, from a `.json` text asset under `assets/`: load it with "
            + "`GameResMgr:LoadTextAssetSync` and decode its `text` with `cjson`, which `local cjson = require \"cjson\"` "
            + "gives. `cjson.decode` raises an error on text that is not JSON; the functions of `require \"cjson.safe\"` "
            + "return `nil` and the message instead. [Data of your own](content.md#data-of-your-own) has the whole "
            + "example.",
            @"Engine\.TextAsset", @"Game\.Framework\.GameResMgr\.(LoadTextAsset\w*|UnloadAsset)"),
        new("Network",
            "Talk to the game servers, fetch from the web, and tell whether the network is there. A TCP link of a "
            + "script's own, to a server other than the game's, is made with the `socket.core` module.",
            @"Game\.Framework\.GameNetMgr.*|Engine\.Reachability",
            @"Engine\.App\.(reachability|OpenUrl)|UtilTool\.(HttpGet|NetAvailable)|Core\.FileTools\.GetDataFromWWW|Game\.Sdk\.QuillonSdkMgr\.OpenUrlInApp"),
        new("Screens and controls", "Build the UI: windows, buttons, sliders, lists, input fields and layouts.",
            @"Core\.UI\.UIWindowBase|LuaWindowBase|UI\w*(\.\w+)?|W(Image|ScrollRect|ScrollRectDragCallBack|HexagonalSort)|Game\.UI\.\w+|"
            + @"Engine\.(Button|Canvas\w*|ContentSizeFitter|EventSystem|GridLayoutGroup|Image|ImageKind|InputField|Layout\w*|"
            + @"NavigationEvent|PointerEvent|RawImage|RectClip|ScrollView|ScrollMovement|Selectable|Slider\w*|SoftMask|"
            + @"StackLayoutGroup|Toggle\w*|Transition|UIAxis|UIComponent|FillMethod|FitMode|MoveDirection)"),
        new("Text and languages", "Show text, rich text and links, and translate it.",
            @"Engine\.(Label|RichLabel|TextGraphic|Font|FontStyle|TextAlignment|LinkInfo|Outline|Shadow)|Varnik\.Lang\.\w+"),
        new("Sound", "Play sound effects and music, and set their volumes.",
            @"AudioManager|Engine\.(AudioClip|AudioListener|Mixer|SoundInstance|Sounds|StopMode)",
            @"UtilTool\.(CreateEventByGuid|LoadBank|StopSoundEvent|TryParseGuid)|Game\.Framework\.GameResMgr\.LoadAudio\w*|"
            + @"Pelma\.Game\.EntityBase\.\w*SoundEvent\w*|\w+\.playAudio"),
        new("Video", "Play films on a screen or in the UI.",
            @"Engine\.Video\w*|Game\.Media\.UIMediaPlayer"),
        new("Touch and gestures", "React to taps, drags, pinches and swipes.",
            @"TouchGesture|UITapGesture|Engine\.(Finger\w*|\w*Gesture\w*|SwipeDirection)",
            @".*\.On(Event)?(Click|Drag\w*|Pinch\w*|Touch\w*)"),
        new("Assets", "Load and release pictures, templates and other assets, and load scenes.",
            @"Game\.Framework\.GameResMgr|Engine\.(Asset|Sprite|SpriteAtlas|Texture|TextureFormat|FilterMode|WrapMode|UnusedAssets|IOperation)|Core\.AssetLoader\.\w+|CacheArray"),
        new("Cameras", "Look at the scene: the cameras, and the controllers that move them.",
            @"Engine\.(Camera|CameraBrain|VirtualCamera|ClearMode)|\w*Camera\w*|Game\.QZCamera\.\w+"),
        new("Drawing and effects", "Materials, meshes, lights, particles, lines and effects.",
            @"Engine\.(Material|PropertySet|Shader|Mesh|MeshRenderer|Renderer|SpriteRenderer|LineRenderer|TrailRenderer|Light|LightType|Lighting|"
            + @"ParticleSystem|RenderPipeline|RenderTexture|ReflectionProbe\w*|Shapes|SortingLayers|TransparencySortMode|CornerColors)|"
            + @"Render\w+|ScreenFlare\w+|StarLine|LinePos|FollowBillboard|ParticleMove|Pelma\.Game\.(EffectBase|MaterialHelper)|Game\.Tools\.\w+"),
        new("Animation and timelines", "Play animator states and timelines.",
            @"Engine\.(Animator|AnimatorStateInfo|PlayableDirector|PlayState|DirectorWrapMode)|Pelma\.Game\.(ActorBase.*|FrameData|FrameEvent)"),
        new("Physics and picking", "Colliders, bodies, rays, and what lies under a point.",
            @"Engine\.(Physics|Physics2D|\w*Collider\w*|Rigidbody2D|RigidbodyType2D|ForceMode2D|Ray|RaycastHit|PickHit)"),
        new("Maths", "Vectors, rotations, colours, rectangles and bounds, as plain Lua values.",
            @"Engine\.(Vector2|Vector3|Vector4|Quaternion|Maths|Rect|Bounds|Alignment)"),
        new("Game entities", "Ships, planets and the other things of the space map.",
            @"Pelma\.Game\.(EntityBase|SpaceObjBase|SpaceShip)|WHexagonalSort"),
        new("The program, the device and the platform", "Start-up, updates, the screen, the platform's services and analytics.",
            @"GameApp|GameUtilMgr|Game\.FSM\.\w+|Core\.FSM\.\w+|Engine\.(App|Screen)|Game\.Sdk\.\w+|AnalyticsFacade|UtilTool"),
        new("Logging", "Write to the console and the log.", @"Core\.DebugLogger|Engine\.EngineConsole"),
        new("Shared helpers", "Singletons, pools, lists of callbacks and globals.",
            @"Core\.(Global|SingletonComponentBase|Pool\.\w+)|Engine\.CallbackList\w*|_builtins"),
    ];

    /// <summary>
    /// Decides how Read treats a page: with this text in it, the page is parsed as a class or an
    /// enumeration; without it, as a table described by hand.
    /// </summary>
    private const string GeneratedMark = "-- Generated from the bindings.";

    /// <summary>
    /// Text is the description with its line breaks joined, and is empty for a field without one
    /// and for the values of an enumeration.
    /// </summary>
    private sealed record Member(string Name, string Text);

    /// <summary>
    /// Name is the dotted path and also the file name that Link points to. Kind is "table", "class"
    /// or "enumeration", and Base is empty where there is none.
    /// </summary>
    private sealed record Page(string Name, string Kind, string Base, string About, List<Member> Members);

    /// <summary>
    /// Writes one table per namespace. The pages may come in any order, since Read sorts them.
    /// </summary>
    public static string ByClass(IEnumerable<(string Name, string Text)> pages)
    {
        var page = new StringBuilder($"""
            # The reference by class

            {Header}

            Every class, enumeration and table that scripts reach, with what it is for. Each links to its page, which gives
            every member; [the reference by task](reference-by-task.md) starts from what you want to do.

            """);
        var all = Read(pages);
        // Module needs the full set of names to tell a namespace from an outer class:
        // "Engine.Camera" falls under Engine as long as no page is called "Engine", while a name
        // without a dot falls under "Global".
        var names = all.Select(p => p.Name).ToHashSet();
        string[] first = ["Engine", "Core", "Game"];
        // Ranks are 0 to 2 for the names in first, 3 for other namespaces and 9 for "Global",
        // which therefore comes last. IndexOf gives -1 for a name that is not listed, and the
        // pattern turns that into 3. Namespaces of equal rank are then sorted by name. GroupBy
        // keeps the order of its input, so the classes inside a group stay sorted as Read left
        // them.
        var modules = all.GroupBy(p => Module(p.Name, names))
            .OrderBy(m => m.Key == "Global" ? 9 : Array.IndexOf(first, m.Key) is var at and >= 0 ? at : 3)
            .ThenBy(m => m.Key, StringComparer.Ordinal);
        foreach (var module in modules)
        {
            page.Append(CultureInfo.InvariantCulture, $"\n## {module.Key}\n\n| Name | Kind | Members | What it is |\n|---|---|---|---|\n");
            foreach (var entry in module)
            {
                // A class with a base reads, for example, "class of Engine.Component"; without one
                // it is just "class".
                string kind = entry.Kind + (entry.Base == "" ? "" : $" of {entry.Base}");
                page.Append(CultureInfo.InvariantCulture,
                    $"| {Link(entry.Name)} | {kind} | {entry.Members.Count} | {Cell(entry.About)} |\n");
            }
        }
        return page.ToString();
    }

    /// <summary>
    /// Writes a list of contents, then a section for each task in the order of Tasks. A class may
    /// serve several tasks: Engine.TextAsset is matched both by the one on files and by the one on
    /// data tables.
    /// </summary>
    public static string ByTask(IEnumerable<(string Name, string Text)> pages)
    {
        var all = Read(pages);
        // The line break before the closing quotes is not part of a raw string, so the two empty
        // lines at the end leave one blank line between the paragraph and the list.
        var page = new StringBuilder($"""
            # The reference by task

            {Header}

            Where to look for what you want to do: first the classes that serve a task as a whole, then the members of other
            classes that serve it too. [The reference by class](reference-by-class.md) lists every class.


            """);
        // These links work only while Anchor gives the same id as the Markdown renderer gives the
        // heading written below.
        foreach (var task in Tasks)
            page.Append(CultureInfo.InvariantCulture, $"- [{task.Title}](#{Anchor(task.Title)})\n");
        foreach (var task in Tasks)
        {
            page.Append(CultureInfo.InvariantCulture, $"\n## {task.Title}\n\n{task.About}\n\n");
            // The group makes the anchors hold for the whole pattern. Without it, "^A|B$" would
            // accept anything that starts with A or ends with B.
            var classes = all.Where(p => Regex.IsMatch(p.Name, $"^(?:{task.Classes})$")).ToList();
            // A pattern that no longer matches any class, after a renaming for instance, fails
            // here instead of leaving an empty section. It is not noticed while another
            // alternative of the same task still matches.
            if (classes.Count == 0)
                throw new InvalidOperationException($"The task '{task.Title}' names no class of the reference.");
            foreach (var entry in classes)
                page.Append(CultureInfo.InvariantCulture, $"- {Link(entry.Name)}{Said(entry.About)}\n");
            if (task.Members == "")
                continue;
            // Classes listed above are left out, because their own link already covers their
            // members. Except can compare the records here because both lists hold the same Page
            // objects. Both names in the tuple would be called Name, so the compiler drops them,
            // and DistinctBy has to use Item1 and Item2.
            var members = all.Except(classes)
                .SelectMany(p => p.Members.Where(m => Regex.IsMatch($"{p.Name}.{m.Name}", $"^(?:{task.Members})$"))
                    .Select(m => (p.Name, m.Name, m.Text)))
                .DistinctBy(m => (m.Item1, m.Item2)).ToList();
            // Unlike a task without classes, a member pattern that matches nothing is accepted,
            // and the subheading is left out.
            if (members.Count == 0)
                continue;
            page.Append("\nAnd in other classes:\n\n");
            foreach (var (owner, name, text) in members)
                page.Append(CultureInfo.InvariantCulture, $"- {Link(owner, name)}{Said(text)}\n");
        }
        return page.ToString();
    }

    /// <summary>
    /// Ordinal order keeps the output independent of the culture of the machine, which matters
    /// because the result is compared character by character.
    /// </summary>
    private static List<Page> Read(IEnumerable<(string Name, string Text)> pages) =>
    [
        .. pages.Select(p => Read(p.Name, p.Text)).OrderBy(p => p.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Parses one page. Fields come before functions, and DistinctBy keeps the first of each name,
    /// so a name that is both keeps the description of its field, and an overloaded function counts
    /// once.
    /// </summary>
    private static Page Read(string name, string text)
    {
        var members = FieldLine().Matches(text)
            .Select(m => new Member(m.Groups["name"].Value, m.Groups["text"].Value.Trim()))
            .Concat(FunctionLine().Matches(text).Select(m => new Member(m.Groups["name"].Value, Joined(m))))
            .DistinctBy(m => m.Name).ToList();
        // A page written by hand says what it is for in the comment at its top.
        if (!text.Contains(GeneratedMark, StringComparison.Ordinal))
            return new(name, "table", "", CommentLines().Match(text) is { Success: true } top ? Joined(top) : "", members);

        // Only the first class or enum line of the page is used. If there is none, the groups are
        // empty, and the page becomes a class without base or description.
        var head = ClassLine().Match(text);
        // An enumeration lists its values as members, in place of whatever the field and function
        // patterns found.
        if (head.Groups["kind"].Value == "enum")
            members = [.. EnumLine().Matches(text).Select(m => new Member(m.Groups["name"].Value, ""))];
        return new(name, head.Groups["kind"].Value == "enum" ? "enumeration" : "class", head.Groups["base"].Value,
            head.Groups["about"].Value.Trim(), members);
    }

    /// <summary>
    /// The line group sits inside a repeated group, so its Value would be only the last line;
    /// Captures holds one entry for each line of the comment.
    /// </summary>
    private static string Joined(Match match) =>
        string.Join(" ", match.Groups["line"].Captures.Select(c => c.Value.Trim()));

    /// <summary>The namespace that holds a class; a class nested in a global one, as "UIDropDown.UIOptionData", is global.</summary>
    private static string Module(string name, ISet<string> names) =>
        name.Split('.') is [var first, _, ..] && !names.Contains(first) ? first : "Global";

    /// <summary>
    /// The member shows in the label only, as the target is the page of its class. The path is
    /// relative, so the indexes must lie beside the reference folder.
    /// </summary>
    private static string Link(string page, string? member = null) =>
        $"[`{page}{(member is null ? "" : "." + member)}`](reference/{page}.lua)";

    /// <summary>
    /// Gives the tail of a list entry, or nothing for an empty description, so that no bare colon
    /// is left behind the link.
    /// </summary>
    private static string Said(string text) => text == "" ? "" : ": " + FirstSentence(text);

    /// <summary>The first sentence, which on these pages says what the member is for; the page has the rest.</summary>
    private static string FirstSentence(string text)
    {
        // A full stop ends the sentence only after a small letter, a digit, a closing bracket or a
        // quote, and before white space or the end. In "Reads v1.2 files. More." the stop inside
        // 1.2 is passed over, and the result is "Reads v1.2 files."; text without such a stop is
        // kept whole.
        var end = Regex.Match(text, @"(?<=[a-z0-9)\]'""])\.(\s|$)");
        return (end.Success ? text[..(end.Index + 1)] : text).Replace("|", "\\|");
    }

    /// <summary>
    /// A bare pipe in a description would start a new column in the table row.
    /// </summary>
    private static string Cell(string text) => text.Replace("|", "\\|");

    /// <summary>
    /// Drops punctuation before it turns spaces into hyphens: "Move, turn and scale" becomes
    /// "move-turn-and-scale".
    /// </summary>
    private static string Anchor(string title) =>
        Regex.Replace(title.ToLowerInvariant(), @"[^a-z0-9 -]", "").Replace(' ', '-');

    /// <summary>
    /// The description is optional and is a single line directly above the class line. It may not
    /// begin with @, so that another annotation is not taken for it.
    /// </summary>
    [GeneratedRegex(@"^(?:--- ?(?<about>[^@\n].*)\n)?---@(?<kind>class|enum) (?<path>[\w.]+)(?: : (?<base>[\w.]+))?", RegexOptions.Multiline)]
    private static partial Regex ClassLine();

    /// <summary>
    /// Takes the lines that start with exactly two hyphens right after the opening meta line; a
    /// blank line or any other line ends the description.
    /// </summary>
    [GeneratedRegex(@"\A---@meta\n(?:--(?!-) ?(?<line>.*)\n)+")]
    private static partial Regex CommentLines();

    [GeneratedRegex(@"^---@field (?<name>\w+) [^#\n]*(?:# (?:\([a-z -]+\) ?)?(?<text>.*))?$", RegexOptions.Multiline)]
    private static partial Regex FieldLine();

    /// <summary>
    /// Needs at least one line of description, then skips any annotations down to the function
    /// line, so a function without a description is not listed. The name is the last part, after a
    /// dot or a colon.
    /// </summary>
    [GeneratedRegex(@"((?:^---(?!@)(?<line>.*)\n)+)(?:^---@.*\n)*^function [\w.]+[.:](?<name>\w+)\(", RegexOptions.Multiline)]
    private static partial Regex FunctionLine();

    /// <summary>
    /// Expects four spaces of indent, a whole number and a comma, so the last value of an
    /// enumeration needs its comma too.
    /// </summary>
    [GeneratedRegex(@"^    (?<name>\w+) = -?\d+,$", RegexOptions.Multiline)]
    private static partial Regex EnumLine();
}
