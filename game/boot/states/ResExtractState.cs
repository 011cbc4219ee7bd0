using System.Collections;
using Core;
using Core.AssetLoader;
using Game.Framework;
using Varnik.Lang;

namespace Game.FSM;

/// <summary>
/// Starts the writable folder over from a package that is newer than it: everything downloaded goes, and the
/// package's file list and version come in. The boot cannot go on without them: when one cannot be read, the player
/// may try again or quit.
/// </summary>
[GameState]
public sealed class ResExtractState : BootState
{
    public override void OnStateEnter() => RunDuringVisit(Extract());

    private IEnumerator Extract()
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

        string? failure = null;
        foreach (object? wait in Copy(
            PathTools.UpdateFileListName, PathTools.LocalPath + PathTools.UpdateFileListName, why => failure = why))
            yield return wait;
        if (failure is not null)
        {
            Fail(failure);
            yield break;
        }
        // The package's statement comes with its list, so that from here on only statements for this application count.
        if (Game.Download.InstalledRelease.PackagedStatement is not null)
        {
            foreach (object? wait in Copy(
                PathTools.UpdateFileListSignatureName, Game.Download.SignedRelease.InstalledStatement,
                why => failure = why))
                yield return wait;
        }
        if (failure is not null)
        {
            Fail(failure);
            yield break;
        }
        DebugLogger.Log("UpdateFileList Extract Finish!");
        Window.SetPercent(0.4f);
        yield return null;

        Window.SetPercent(0.6f);
        Directory.CreateDirectory(PathTools.LocalConfigPath);
        foreach (object? wait in Copy(PathTools.ResVersionFileName, WritableFolder.VersionFile, why => failure = why))
            yield return wait;
        if (failure is not null)
        {
            Fail(failure);
            yield break;
        }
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

    private void Fail(string reason)
    {
        DebugLogger.Error(reason);
        Window.ShowWarningBox(
            Localization.GetValue("Common.tip"), Localization.GetValue("Login.ExtractError"),
            Localization.GetValue("Login.Ziyuan8"), UtilTool.CheckQuitGameApp,
            Localization.GetValue("Login.Ziyuan11"), DuringVisit(() => RunDuringVisit(Extract())));
    }

    /// <summary>Copies a file of the package as it is stored, or tells why it could not.</summary>
    private static IEnumerable Copy(string name, string target, Action<string> failed)
    {
        string source = PathTools.PackagePath + name;
        (byte[]? bytes, string? error) = (null, null);
        if (os.isAndroid)
        {
            using var request = WebRequest.Get(source);
            while (!request.IsDone)
                yield return null;
            (bytes, error) = (request.Bytes, request.Error);
        }
        error ??= Write(target, bytes, source);
        if (error is not null)
            failed($"The package's {name} could not be extracted: {error}");
    }

    /// <summary>The bytes, or else the source file's, into the target; null when that worked, else why not.</summary>
    private static string? Write(string target, byte[]? bytes, string source)
    {
        try
        {
            FileTools.WriteAllBytesSafely(target, bytes ?? File.ReadAllBytes(source));
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return fault.Message;
        }
    }
}
