namespace Tools;

/// <summary>The source tree that the tools were built in; the working folder when they run outside one.</summary>
public static class Checkout
{
    /// <summary>The sample's sources.</summary>
    public static string Content => Path.Combine(Root, "content");

    /// <summary>The desktop executable's assembly.</summary>
    public static string Game => Path.Combine(Root, "artifacts/bin/Stellvane.Desktop/release/Stellvane.Desktop.dll");

    private static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Stellvane.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? Environment.CurrentDirectory;
        }
    }
}
