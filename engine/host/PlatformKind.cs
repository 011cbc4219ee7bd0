/*
 * Lists the platforms by which App.PackagePath and DeviceFacts.IsEditor choose their answers.
 */
namespace Engine;

public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
    Web,
    WindowsEditor,
    MacOSEditor,
}
