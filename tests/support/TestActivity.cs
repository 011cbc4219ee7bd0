namespace Testing;

/// <summary>Records what the shell asks of the platform, and answers as the test has arranged.</summary>
public sealed class TestActivity : IActivity
{
    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    /// <summary>What "GetSdkParam" answers; "" for any other name.</summary>
    public Dictionary<string, string> Parameters { get; } = [];

    /// <summary>What a method answers. An exception is thrown instead.</summary>
    public Dictionary<string, object?> Answers { get; } = [];

    /// <summary>Sends an SDK result, which arrives in the next frame.</summary>
    public void SendResult(string message) => Activity.Send("QuillonSdkMgr", "_QuillonSDKCallback", message);

    public object? Call(string method, object?[] arguments)
    {
        Calls.Add((method, arguments));
        if (Answers.TryGetValue(method, out object? answer))
            return answer is Exception failure ? throw failure : answer;
        if (method == "QuitGameApp")
            App.Quit();
        return method == "GetSdkParam" ? Parameters.GetValueOrDefault((string)arguments[0]!, "") : null;
    }
}
