using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Pellovan.Platform;

/// <summary>A receipt as the store hands it over. Only what its payload's signature covers can be trusted.</summary>
public sealed record Receipt(string Store = "", string TransactionID = "", string Payload = "");

/// <summary>A receipt's payload: a <see cref="ReceiptEntry"/> as JSON, and the store's signature of that text.</summary>
public sealed record PayloadAndroid(string json = "", string signature = "");

/// <summary>What the store vouches for.</summary>
public sealed record ReceiptEntry(string ApplicationId, string ProductId, string TransactionId, DateTimeOffset PurchaseDate);

/// <summary>Checks that a receipt was signed by the store, for this game and for the very purchase that it came with.</summary>
public sealed class ReceiptValidator(string publicKey, string applicationId)
{
    internal static readonly HashAlgorithmName Hash = HashAlgorithmName.SHA256;
    internal static readonly RSASignaturePadding Padding = RSASignaturePadding.Pkcs1;

    /// <summary>Answers null when anything at all is wrong with the receipt.</summary>
    public (ReceiptEntry Entry, PayloadAndroid Payload)? Validate(Delivery delivery)
    {
        if (Parse<PayloadAndroid>(Parse<Receipt>(delivery.Receipt)?.Payload) is not { } payload
            || !IsSigned(payload.json, payload.signature, publicKey)
            || Parse<ReceiptEntry>(payload.json) is not { } entry)
        {
            return null;
        }

        var expected = (applicationId, delivery.Product.Id, delivery.TransactionId);
        return (entry.ApplicationId, entry.ProductId, entry.TransactionId) == expected ? (entry, payload) : null;
    }

    internal static bool IsSigned(string text, string signature, string publicKey)
    {
        try
        {
            using var key = RSA.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key.VerifyData(Encoding.UTF8.GetBytes(text), Convert.FromBase64String(signature), Hash, Padding);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    static T? Parse<T>(string? json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json!);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
