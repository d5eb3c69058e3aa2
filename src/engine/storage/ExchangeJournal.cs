using System.Text.Json;

namespace Pellovan.Engine;

/// <summary>
/// What every save file of an exchange is to hold, on the disk before any of them is written. A game that ends before
/// they all are finds it at its next start and writes them again, so that the exchange is in every file or in none.
/// It names only the game's own files, and holds each as its file would be written; it adds one level of nesting to
/// them, which its reading and writing allow for. One that is anything else is set aside whole, and the files stand.
/// </summary>
sealed class ExchangeJournal(IFiles files, SaveCatalogue catalogue)
{
    public const string Name = "exchange.journal";
    const string Temporary = $"{Name}.tmp";

    /// <summary>A file's content, one level down.</summary>
    const int MostDepth = SaveJson.MostDepth + 1;

    static readonly JsonSerializerOptions Json = SaveJson.Writing(MostDepth, indented: false);
    static readonly JsonSerializerOptions FileJson = SaveJson.Writing(SaveJson.MostDepth, indented: false);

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
            var contents = Contents(files.Read(Name));
            Stands = true;
            return contents;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            SetAside(Name, $"is damaged ({exception.Message})");
            return [];
        }
    }

    /// <summary>What it holds, as its files are to be written; anything that would have to be mended is damage.</summary>
    Dictionary<string, Dictionary<string, JsonElement>> Contents(byte[] text)
    {
        var top = SaveJson.ReadObject(text, MostDepth) ?? throw new JsonException("It is not a JSON object as deep as a save file at most.");
        List<SaveJson.Note> notes = [];
        Dictionary<string, Dictionary<string, JsonElement>> contents = [];
        foreach (var (file, content) in SaveJson.Members(top, "", "", notes))
        {
            if (!catalogue.Has(file))
            {
                throw new JsonException($"'{file}' is not one of the game's save files.");
            }
            if (content.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"'{file}' has no content.");
            }
            if (!contents.TryAdd(file, []))
            {
                throw new JsonException($"'{file}' is given twice.");
            }

            foreach (var (key, value) in SaveJson.Members(content, file, file, notes))
            {
                if (!contents[file].TryAdd(key, value))
                {
                    throw new JsonException($"'{file}.{key}' is given twice.");
                }
                var isWhole = catalogue.TypeOf(file, key) is { } type ? SaveValues.IsWhole(type, value) : SaveJson.IsSettled(value);
                if (!isWhole)
                {
                    throw new JsonException($"'{file}.{key}' cannot be read as the game wrote it.");
                }
            }

            // Its files are written from it at every start until they all land, so each must be one that can be.
            _ = JsonSerializer.SerializeToUtf8Bytes(contents[file], FileJson);
        }
        return notes.Count == 0 ? contents : throw new JsonException($"A name in it cannot be read ({notes[0].Was}).");
    }

    /// <summary>Puts it on the disk whole, in place of the one before, or answers why it could not.</summary>
    public string? TryWrite(IEnumerable<(string BaseName, IReadOnlyDictionary<string, JsonElement> Members)> contents)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(contents.ToDictionary(content => content.BaseName, content => content.Members), Json);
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

    void SetAside(string file, string fault)
    {
        var aside = DataFolder.AsideName(files, file);
        Log.Warning($"{file} {fault}. It is kept as {aside}, and the files stand as they are.");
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
