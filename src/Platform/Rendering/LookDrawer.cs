namespace Platform;

/// <summary>Draws one look in its own units (y up, origin at the object), over the painter.</summary>
public delegate void LookDrawer(Painter painter, in LookState state);
