namespace Core.Network;

/// <summary>Holds reconnect and keep-alive settings, with times in seconds. Set them once, before use.</summary>
public static class NetCommon
{
    private static readonly HashSet<int> _waitConfirmBeanTypes = [];

    static NetCommon() => App.Stopped += () =>
    {
        Init(0, 0, 0, null, 0, 0, 0, 0);
        _waitConfirmBeanTypes.Clear();
    };

    public static int maxReconnectCount { get; private set; }

    public static float waitNetworkDelay { get; private set; }

    public static float reconnectDelay { get; private set; }

    public static float reconnectTimeoutInIdel { get; private set; }

    public static float reconnectTimeoutInBattle { get; private set; }

    public static float disconnectDelay { get; private set; }

    public static float keepAliveInterval { get; private set; }

    /// <summary>Replaces the numbers and adds the bean types to those given before.</summary>
    public static void Init(
        int maxReconnectCount, float waitNetworkDelay, float reconnectDelay, int[]? waitConfirmBeanTypes,
        float idelReconnectTime, float battleReconnectTime, float disconnectDelay, float keepAliveInterval)
    {
        NetCommon.maxReconnectCount = maxReconnectCount;
        NetCommon.waitNetworkDelay = waitNetworkDelay;
        NetCommon.reconnectDelay = reconnectDelay;
        reconnectTimeoutInIdel = idelReconnectTime;
        reconnectTimeoutInBattle = battleReconnectTime;
        NetCommon.disconnectDelay = disconnectDelay;
        NetCommon.keepAliveInterval = keepAliveInterval;
        _waitConfirmBeanTypes.UnionWith(waitConfirmBeanTypes ?? []);
    }

    public static bool IsWaitConfirmBeanType(int beanType) => _waitConfirmBeanTypes.Contains(beanType);
}
