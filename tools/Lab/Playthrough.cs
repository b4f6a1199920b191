namespace Slipline.Lab;

public sealed class Playthrough;
