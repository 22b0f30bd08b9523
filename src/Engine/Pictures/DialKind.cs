namespace Engine;

/// <summary>How a lock's dials tell their faces apart: by picture, letter, colour, angle, place or size.</summary>
public enum DialKind { Image, Letter, Color, Round, Move, Scale }
