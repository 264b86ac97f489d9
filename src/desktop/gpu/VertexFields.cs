namespace RepsAndRunway.Desktop;

internal static class VertexFields
{
    /// <summary>
    /// Says that the bound buffer holds these fields, interleaved, for the shader inputs from <paramref name="slot"/> on.
    /// </summary>
    public static unsafe void DescribeVertex(this GL gl, uint slot, params VertexField[] fields)
    {
        uint stride = (uint)fields.Sum(field => (int)field);
        byte* offset = null;
        foreach (var field in fields)
        {
            if (field == VertexField.Color)
                gl.VertexAttribPointer(slot, 4, VertexAttribPointerType.UnsignedByte, true, stride, offset);
            else
                gl.VertexAttribPointer(slot, (int)field / sizeof(float), VertexAttribPointerType.Float, false, stride, offset);
            gl.EnableVertexAttribArray(slot++);
            offset += (int)field;
        }
    }
}
