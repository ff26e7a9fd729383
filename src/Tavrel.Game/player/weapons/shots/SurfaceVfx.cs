namespace Tavrel.Weapons;

/// <summary>The effect that a pellet leaves on a surface. A null surface stands for colliders that have none.</summary>
public readonly record struct SurfaceVfx(SurfaceMaterial? surfaceMaterial, ITemplate vfx);
