using Core.AssetLoader;

namespace Game.Download;

/// <summary>Travels with one file download.</summary>
/// <param name="Fullpath">Where it is saved.</param>
/// <param name="BeginTime">In seconds since the application started.</param>
internal readonly record struct DownloadParam(string Fullpath, ResVerionDb Info, float BeginTime);
