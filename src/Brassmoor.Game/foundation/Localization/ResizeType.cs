namespace Brassmoor.Game;

/// <summary>What a text is shrunk to fit: nothing, the height, the width, or both.</summary>
public enum ResizeType { RESIZE_FREELY, RESIZE_HEIGHT, RESIZE_WIDTH, SHRINK_CONTENT }
