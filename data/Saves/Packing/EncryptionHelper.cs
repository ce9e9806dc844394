using System.Security.Cryptography;

namespace Kestrune.Data.Saves.Packing;

/// <summary>AES-CBC streams that begin with their initialisation vector.</summary>
public static class EncryptionHelper
{
    private const int Iterations = 1000;
    private const int VectorLength = 16;

    public static byte[] GenerateKey(byte[] password, byte[] salt, int sizeInBytes) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, sizeInBytes);

    /// <summary>Writes a fresh vector and returns the stream that encrypts what follows it.</summary>
    public static CryptoStream Encryptor(byte[] key, Stream output, int keySizeInBits)
    {
        using var aes = CreateAes(keySizeInBits);
        var vector = RandomNumberGenerator.GetBytes(VectorLength);
        output.Write(vector);
        output.Flush();
        return new CryptoStream(output, aes.CreateEncryptor(key, vector), CryptoStreamMode.Write);
    }

    /// <summary>Reads the vector and returns the stream that decrypts what follows it.</summary>
    public static CryptoStream Decryptor(byte[] key, Stream input, int keySizeInBits)
    {
        using var aes = CreateAes(keySizeInBits);
        var vector = new byte[VectorLength];
        input.ReadExactly(vector);
        return new CryptoStream(input, aes.CreateDecryptor(key, vector), CryptoStreamMode.Read);
    }

    private static Aes CreateAes(int keySizeInBits)
    {
        var aes = Aes.Create();
        aes.KeySize = keySizeInBits;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }
}
