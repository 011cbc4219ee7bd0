using Core;

namespace Game.Framework;

// The publisher's own hosts: those of the addresses that the package's settings and its channel table name. Answers
// from a server may point elsewhere, but nothing opens such an address on their word.
public sealed partial class AppVersionMgr
{
    private static readonly string[] AddressSettings = ["UPDATE_URL", "RESOURCE_FIXED", "TORMEL_ADMIN_URL"];

    /// <summary>Whether the address is an http or https one on a host of the publisher's.</summary>
    public bool IsPublisherAddress(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            return false;
        IEnumerable<string> own = AddressSettings.Select(key => GetSetting(key));
        if (GameChannelMgr.HasInstance())
            own = own.Append(GameChannelMgr.Ins.GetAppChannelCdn());
        return own.Any(setting => Uri.TryCreate(setting, UriKind.Absolute, out Uri? publisher)
            && publisher.Scheme is "http" or "https"
            && string.Equals(publisher.IdnHost, address.IdnHost, StringComparison.OrdinalIgnoreCase));
    }
}
