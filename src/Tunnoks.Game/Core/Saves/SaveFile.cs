namespace Tunnoks.Game.Core;

/// <summary>What loading had to do about a damaged save, from the least harm to the most.</summary>
public enum SaveDamage
{
    None,
    RestoredFromCopy,
    Lost,
}

/// <summary>One save file with its last good copy. The file holds an object with a single key.</summary>
/// <param name="verify">Throws when the game could not use the tree.</param>
public sealed class SaveFile(string name, string rootKey, Action<Json> verify)
{
    public bool Exists => DataFolder.Exists(name);

    public SaveDamage Damage { get; private set; }

    private string CopyName => $"{name}.backup";

    /// <summary>The file's tree, else that of its last good copy, else an absent node.</summary>
    /// <param name="isPartOfAMix">
    /// The file may not belong with the others, so its copy is read in its place while there is one. Both stay as
    /// they are: the next save writes every file anew.
    /// </param>
    public Json Load(bool isPartOfAMix = false)
    {
        if (isPartOfAMix && TryRead(CopyName) is { } kept)
        {
            Damage = SaveDamage.RestoredFromCopy;
            Log.Warning($"{name} may not belong with the other files, so its last good copy is used");
            return kept;
        }
        if (TryRead(name) is { } root)
            return root;

        SetAside(name);
        if (TryRead(CopyName) is not { } copy)
        {
            SetAside(CopyName);
            Damage = SaveDamage.Lost;
            Log.Warning($"{name} is missing or damaged and has no good copy, so it begins anew");
            return Json.Absent;
        }

        // Back in its place at once: a player file that stayed missing would mean a new game at the next start.
        DataFolder.WriteBytes(name, BinaryJson.Encode(copy));
        Damage = SaveDamage.RestoredFromCopy;
        Log.Warning($"{name} is missing or damaged, so its last good copy is used");
        return copy;
    }

    public void Save(Json value, Action onRefused) =>
        DataFolder.WriteTogether([.. Writes(value, keepCopy: false)], onRefused);

    /// <summary>The file, and its copy when one is to be kept, as they are to be written.</summary>
    public IEnumerable<(string Name, byte[] Bytes)> Writes(Json value, bool keepCopy)
    {
        var bytes = BinaryJson.Encode(new Json { [rootKey] = value });
        yield return (name, bytes);
        if (keepCopy)
            yield return (CopyName, bytes);
    }

    private Json? TryRead(string fileName)
    {
        if (!DataFolder.Exists(fileName))
            return null;

        try
        {
            var root = BinaryJson.Decode(File.ReadAllBytes(DataFolder.PathOf(fileName)));
            if (root[rootKey].Kind != JsonKind.Object)
                throw new InvalidDataException($"It holds no \"{rootKey}\".");
            verify(root);
            return root;
        }
        catch (Exception error)
        {
            // Damage can surface as any exception of any record that reads the tree.
            Log.Warning($"Could not read {fileName}: {error.Message}");
            return null;
        }
    }

    // Somebody may yet be able to mend it, so it is never overwritten.
    private static void SetAside(string fileName)
    {
        if (!DataFolder.Exists(fileName))
            return;

        var freeName = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{fileName}.damaged-{n}")
            .First(candidate => !DataFolder.Exists(candidate));
        if (!DataFolder.Move(fileName, freeName))
            throw new IOException($"{fileName} is damaged and could not be moved aside.");
        Log.Warning($"{fileName} is kept as {freeName}");
    }
}
