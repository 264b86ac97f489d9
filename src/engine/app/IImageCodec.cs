namespace RepsAndRunway.Engine;

public interface IImageCodec
{
    byte[] EncodePng(Pixels pixels);

    /// <summary>Null when the bytes are no picture.</summary>
    Pixels? Decode(byte[] file);
}
