namespace Reveille.Desktop.Canvas;

/// <summary>Turns a picture that is not made of shapes into premultiplied RGBA pixels, top row first.</summary>
public delegate byte[] PictureSource(Picture picture, int width, int height);
