namespace Testing;

/// <summary>Finds files of the checkout that the running tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The executable that a project such as "Stellvane.Desktop" builds.</summary>
    public static string Executable(string project) => PathOf($"artifacts/bin/{project}/release/{project}");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Stellvane.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside their checkout.");
        return folder.FullName;
    }
}
