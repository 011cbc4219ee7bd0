namespace Tools.Packing;

/// <param name="PackageFolder">What is installed: "version.txt" and the read-only files under "assets".</param>
/// <param name="CdnFolder">What a static web server serves at <paramref name="CdnUrl"/>.</param>
/// <param name="CdnUrl">Ends with a slash.</param>
/// <param name="FilesWritten">Files that were there with the same bytes are left alone and do not count.</param>
public sealed record PackResult(
    string PackageFolder,
    string CdnFolder,
    string CdnUrl,
    int ResVersion,
    int FilesWritten,
    IReadOnlyList<string> Warnings);
