using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Corvana.Server;

/// <summary>
/// The server's certificate: the one it is given, or one that it makes for itself once and keeps in its data folder.
/// Games that reach a self-made one check it by its SHA-256, which the server prints when it starts.
/// </summary>
public static class Certificates
{
    public const string SelfMadeFile = "server-certificate.pfx";

    public static X509Certificate2 Load(ServerSettings settings)
    {
        if (settings.CertificatePath.Length > 0)
        {
            return X509CertificateLoader.LoadPkcs12FromFile(settings.CertificatePath, settings.CertificatePassword);
        }

        string path = Path.Combine(settings.DataFolder, SelfMadeFile);
        if (File.Exists(path)) return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);

        using var made = Make();
        Private.Write(path, made.Export(X509ContentType.Pkcs12));
        return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
    }

    /// <summary>64 lowercase hexadecimal digits: the SHA-256 of the certificate as it is sent.</summary>
    public static string Sha256(X509Certificate2 certificate) => Convert.ToHexStringLower(SHA256.HashData(certificate.RawData));

    private static X509Certificate2 Make()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Corvana server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddDnsName(Environment.MachineName);
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        var now = DateTimeOffset.UtcNow;
        return request.CreateSelfSigned(now.AddDays(-1), now.AddYears(20));
    }
}
