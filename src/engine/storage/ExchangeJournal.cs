using System.Text.Json;

namespace Pellovan.Engine;

/// <summary>
/// What every save file of an exchange is to hold, on the disk before any of them is written. A game that ends before
/// they all are finds it at its next start and writes them again, so that the exchange is in every file or in none.
/// </summary>
sealed class ExchangeJournal(IFiles files)
{
    public const string Name = "exchange.journal";
    const string Temporary = $"{Name}.tmp";

    /// <summary>Whether one is on the disk whose files may not all hold what it says.</summary>
    public bool Stands { get; private set; }

    /// <summary>The contents by base name that the last run left unfinished; none when it finished them all.</summary>
    public Dictionary<string, Dictionary<string, JsonElement>> Read()
    {
        Attempt(ClearTheWay);
        if (!files.Exists(Name))
        {
            return [];
        }

        try
        {
            // Read as a save file is: what could never be written again is left out, and a key given twice is merged.
            var (json, notes) = SaveText.Read(files.Read(Name)) ?? throw new JsonException();
            var contents = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, JsonElement>>>(json)
                ?? throw new JsonException();
            if (contents.Keys.FirstOrDefault(file => !IsBaseName(file)) is { } stranger)
            {
                throw new JsonException($"'{stranger}' is not the name of a save file.");
            }
            if (contents.FirstOrDefault(content => content.Value is null) is { Key: { } empty })
            {
                throw new JsonException($"'{empty}' has no content.");
            }

            // Its files are written from it at every start until they all land, so it must be one that can be.
            _ = JsonSerializer.SerializeToUtf8Bytes(contents);
            SaveFile.Report(Name, notes);
            Stands = true;
            return contents;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException
            || DataFolder.IsFileFailure(exception))
        {
            SetAside(Name, "is damaged");
            return [];
        }
    }

    /// <summary>Puts it on the disk whole, in place of the one before, or answers why it could not.</summary>
    public string? TryWrite(IEnumerable<(string BaseName, IReadOnlyDictionary<string, JsonElement> Members)> contents)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(contents.ToDictionary(content => content.BaseName, content => content.Members));
            ClearTheWay();
            files.Write(Temporary, bytes);
            files.Move(Temporary, Name);
            Stands = true;
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception) || exception is JsonException or ArgumentException)
        {
            return exception.Message;
        }
    }

    /// <summary>Every file holds what it says. One that cannot be deleted is tried again with the next write.</summary>
    public void Delete() => Stands = !Attempt(() => files.Delete(Name));

    /// <summary>Sets aside what is not a file where the journal or its temporary copy belongs, and removes a stale copy.</summary>
    void ClearTheWay()
    {
        foreach (var file in (ReadOnlySpan<string>)[Name, Temporary])
        {
            if (DataFolder.IsInTheWay(files, file))
            {
                SetAside(file, "is not a plain file");
            }
        }

        // A copy that was never put in place belongs to an exchange that never began.
        if (files.Exists(Temporary))
        {
            files.Delete(Temporary);
        }
    }

    static bool IsBaseName(string file) => file.Length > 0 && file.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    void SetAside(string file, string fault)
    {
        var aside = DataFolder.AsideName(files, file);
        Log.Warning($"{file} {fault}. It is kept as {aside}.");
        Attempt(() => files.MoveAside(file, aside));
    }

    static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not change {Name}: {exception.Message}");
            return false;
        }
    }
}
