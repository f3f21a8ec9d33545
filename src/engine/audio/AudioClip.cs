namespace Corvel.Engine;

/// <summary>A sound effect or a piece of music. It is only a recipe until the <see cref="Synthesiser"/> renders it.</summary>
public sealed class AudioClip
{
    private const string Folder = "sounds/";
    private const string Extension = ".yaml";

    internal AudioClip(string name, SoundRecipe recipe) => (Name, Recipe) = (name, recipe);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => Recipe.LoopLength ?? Recipe.RingsUntil;

    /// <summary>Whether its end leads back into its start.</summary>
    public bool IsMusic => Recipe.LoopLength is not null;

    /// <summary>A one-shot asked for again within this many seconds is dropped, so a hundred particles make one hiss.</summary>
    public float Gap { get; internal init; }

    /// <summary>How many semitones each one-shot may stray up or down, so that repeats do not sound mechanical.</summary>
    public float Variation { get; internal init; }

    internal SoundRecipe Recipe { get; }

    /// <summary>Loads "file#sound" from content/sounds. Equal names give one shared instance.</summary>
    public static AudioClip Load(string name) => ClipsOf(name.Split('#')[0]).FirstOrDefault(clip => clip.Name == name)
        ?? throw new ContentException(Content.PathOf(Folder), $"there is no sound \"{name}\"");

    /// <summary>Every clip in the content.</summary>
    public static IEnumerable<AudioClip> LoadAll() => Content.List(Folder, "*" + Extension)
        .Where(path => path != RecipeReader.InstrumentsFile)
        .SelectMany(path => ClipsOf(path[Folder.Length..^Extension.Length]));

    /// <summary>Reads one recipe.</summary>
    public static AudioClip Read(string name, ContentNode recipe) => recipe.ReadAll(node => RecipeReader.ReadClip(name, node));

    public override string ToString() => Name;

    private static AudioClip[] ClipsOf(string file) => Content.Load<AudioClip[]>(
        Folder + file + Extension, sounds => [.. sounds.Fields.Select(sound => Read($"{file}#{sound.Key}", sound.Value))]);
}
