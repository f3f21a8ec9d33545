namespace Corvel.Game;

/// <summary>The flying pet that comes with some heroes, as the screens show it.</summary>
internal static class Companion
{
    /// <summary>Adds it looking to the right, for the left side of a hero.</summary>
    public static RigView AddCompanion(this SceneObject parent, float x, float y, float scale)
    {
        var pet = parent.AddRig("Companion", Rig.Load("companion"), x, y, scale);
        pet.Figure.ScaleX = -1;
        pet.Figure.Play("Fly", loop: true);
        return pet;
    }

    /// <summary>Dresses it, or hides it when the name is empty.</summary>
    public static void ShowCompanion(this RigView pet, string? skinName)
    {
        pet.SceneObject.SetActive(!string.IsNullOrEmpty(skinName));
        if (!string.IsNullOrEmpty(skinName)) pet.ChangeSkin(skinName);
    }
}
