namespace Tools;

/// <summary>The source tree that the tools were built in.</summary>
public static class Checkout
{
    /// <summary>The sample's sources; the working folder's "content" when the tools run outside a checkout.</summary>
    public static string Content
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Stellvane.slnx")))
                folder = folder.Parent;
            return Path.Combine(folder?.FullName ?? Environment.CurrentDirectory, "content");
        }
    }
}
