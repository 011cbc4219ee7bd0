using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Engine;

/// <summary>Decides whether a <see cref="WebRequest"/> accepts its server. One handler serves one request.</summary>
public abstract class CertificateHandler
{
    private byte[]? _trusted;

    /// <summary>Called on a worker thread with the server's certificate (DER). False fails the request.</summary>
    public abstract bool ValidateCertificate(byte[] certificateData);

    /// <summary>
    /// Whether this is the certificate that the request's server showed, and the platform found it sound: chained
    /// to a trusted root, within its dates and issued for the host that was asked for.
    /// </summary>
    protected bool IsTrustedByPlatform(byte[] certificateData) =>
        _trusted != null && _trusted.AsSpan().SequenceEqual(certificateData);

    internal bool Judge(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (certificate == null)
            return false;
        _trusted = errors == SslPolicyErrors.None ? certificate.GetRawCertData() : null;
        return ValidateCertificate(certificate.GetRawCertData());
    }
}
