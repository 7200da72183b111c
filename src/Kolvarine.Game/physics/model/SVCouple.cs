namespace ZNTA;

/// <summary>A distance and a speed.</summary>
public readonly record struct SVCouple(float S, float V);

/// <summary>A position and a velocity.</summary>
public readonly record struct SVCoupleVector3(Vector3 S, Vector3 V);
