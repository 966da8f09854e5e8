namespace Baker.Sound;

/// <summary>A mistake in a recipe, in words meant for its author.</summary>
internal sealed class RecipeException(string message) : Exception(message);
