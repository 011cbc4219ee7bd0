using Core;
using Core.AssetLoader;

namespace Game.Download;

/// <summary>What a row of a file list means to a download.</summary>
internal static class ResourceRows
{
    extension(ResVerionDb row)
    {
        public bool IsData => row.LocalPath.Contains(PathTools.DataFolderRoot, StringComparison.Ordinal);

        public bool IsBundle => row.LocalPath.Contains(DownloadUtility.BundleFolder, StringComparison.Ordinal);

        /// <summary>The resource version of the list that names it.</summary>
        public bool IsVersionStamp => row.LocalPath == PathTools.ResVersionFileName;

        /// <summary>Whether a new edition waits until its list is installed: a data file, and the version stamp last.
        /// </summary>
        public bool WaitsForList => row.IsData || row.IsVersionStamp;

        /// <summary>The settings belong to the package, and no resource update replaces them.</summary>
        public bool IsAppSettings => row.LocalPath == PathTools.DataFolderRoot + PathTools.AppFileName;

        public string StoredName => DownloadUtility.GetReallyLocalPath(row.LocalPath, row.Md5);

        public string FullPath => DownloadUtility.GetFullLocalPath(row.StoredName);

        /// <summary>
        /// Whether the writable folder holds the file with the row's digests: the short one finds damage, the SHA-256
        /// that the publisher signs finds forgery. Reads all of it.
        /// </summary>
        public bool IsIntact() => row.IsContentOfFile(row.FullPath);

        /// <summary>
        /// Whether the loader finds the row's file intact: the writable folder's copy, or where that has none, the
        /// package's. Reads all of it.
        /// </summary>
        public bool IsServedIntact() => File.Exists(row.FullPath) ? row.IsIntact() : row.IsShipped();

        /// <summary>Whether the package holds the file with the row's digests. Reads all of it.</summary>
        public bool IsShipped()
        {
            string path = PathTools.PackagePath + row.StoredName;
            if (Device.Facts.Platform != PlatformKind.Android)
                return row.IsContentOfFile(path);

            using WebRequest request = WebRequest.GetNow(new Uri(path).OriginalString);
            return request.Error is null && row.IsContentOf(request.Bytes);
        }

        /// <summary>Whether the file is intact, or as the version stamp, waits intact for its list.</summary>
        public bool IsAtHand() =>
            row.IsIntact() || (row.IsVersionStamp && row.IsContentOfFile(StagedData.PathOf(row)));
    }
}
