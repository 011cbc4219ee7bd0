/// <summary>Accepts only the servers that the platform trusts. Whatever its name says, it bypasses nothing.</summary>
public sealed class ByPassCertificateHandler : CertificateHandler
{
    public override bool ValidateCertificate(byte[] certificateData) => IsTrustedByPlatform(certificateData);
}
