using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Zelk.Desktop;

/// <summary>Encrypts with keys from a folder that only its owner can enter. Nothing is loaded before the first use.</summary>
internal sealed class FileCipher(string keyFolder, ILog log)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private IDataProtector? _protector;

    private IDataProtector Protector => _protector ??= CreateProtector();

    public byte[] Decrypt(byte[] content) => Protector.Unprotect(content);

    public byte[] Encrypt(byte[] content)
    {
        try
        {
            return Protector.Protect(content);
        }
        catch (CryptographicException)
        {
            // One damaged key file spoils the whole ring, and no sign-in could ever be stored again.
            DamagedData.SetAside(keyFolder, log);
            _protector = null;
            return Protector.Protect(content);
        }
    }

    private IDataProtector CreateProtector()
    {
        var folder = Directory.CreateDirectory(keyFolder);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = OwnerOnly;

        // Without a fixed name the keys would be tied to the folder that the game is installed in.
        return DataProtectionProvider.Create(folder, setup => setup.SetApplicationName("Zelk")).CreateProtector("credentials");
    }
}
