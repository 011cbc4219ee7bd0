using System.Collections;
using Core;
using Core.AssetLoader;
using Game.Framework;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>
/// Starts the writable folder over from a package that is newer than it: everything downloaded goes, and the
/// package's file list and version come in.
/// </summary>
[GameState]
public sealed class ResExtractState : BootState
{
    public override void OnStateEnter() => RunDuringVisit(Extract());

    private static IEnumerator Extract()
    {
        AppVersionMgr versions = AppVersionMgr.Ins;
        Window.ShowWindow();
        Window.SetPercent(0);
        DebugLogger.Log("Start ExtractResource!");
        WritableFolder.Delete();
        Directory.CreateDirectory(PathTools.LocalPath);
        PackageMgr.Ins.LoadDbInfo();
        versions.LoadLocalResverIni();
        versions.LoadRemoteResverIni();
        versions.SetPrefsResourceVersion(0);
        Window.SetVersionText();
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan1"));

        foreach (object? wait in Copy(PathTools.UpdateFileListName, PathTools.LocalPath + PathTools.UpdateFileListName))
            yield return wait;
        DebugLogger.Log("UpdateFileList Extract Finish!");
        Window.SetPercent(0.4f);
        yield return null;

        Window.SetPercent(0.6f);
        Directory.CreateDirectory(PathTools.LocalConfigPath);
        foreach (object? wait in Copy(PathTools.ResVersionFileName, WritableFolder.VersionFile))
            yield return wait;
        DebugLogger.Log("Resver Extract Finish!");
        versions.LoadLocalResverIni();
        DebugLogger.Log("Resver Reload Finish!");
        Window.SetPercent(0.9f);
        yield return null;

        Window.SetPercent(1);
        Window.SetUpdateMsg(Localization.GetValue("Login.Ziyuan2"));
        DebugLogger.Log("解包完成!!!");
        States.CheckApkOrResVersion();
    }

    /// <summary>Copies a file of the package as it is stored. A failure ends the extraction.</summary>
    private static IEnumerable Copy(string name, string target)
    {
        string source = PathTools.PackagePath + name;
        if (!os.isAndroid)
        {
            FileTools.WriteAllBytesSafely(target, File.ReadAllBytes(source));
            yield break;
        }

        using var request = WebRequest.Get(source);
        while (!request.IsDone)
            yield return null;
        if (request.Error is { } error)
            throw new IOException(error);
        FileTools.WriteAllBytesSafely(target, request.Bytes);
    }
}
