/// <summary>How a lamp's material looks: its colour and how much it glows.</summary>
public readonly record struct LampLook(Color Color, float Glow);
