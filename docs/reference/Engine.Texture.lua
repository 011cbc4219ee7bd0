---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A picture with straight alpha whose first row is the bottom one. What is written shows from the next draw on. A worker thread may make and fill a texture that the main thread has not seen yet.
---@class Engine.Texture : Engine.Asset
---@field MaxSize integer # (static read-only) The largest width or height, 16384 texels; a larger one, or one below 1, is an error.
---@field black Engine.Texture # (static read-only) A shared texture of one opaque black texel.
---@field clear Engine.Texture # (static read-only) A shared texture of one fully transparent texel.
---@field filterMode Engine.FilterMode # How texels blend when it is drawn larger or smaller; Bilinear unless set. Trilinear blends between the smaller copies, so without mipmaps it draws as Bilinear. Codes: 0 Point, 1 Bilinear, 2 Trilinear; any other number is an error.
---@field format Engine.TextureFormat # (read-only) How each texel is stored, fixed when it is made.
---@field gray Engine.Texture # (static read-only) A shared texture of one half-grey, half-transparent texel.
---@field height integer # (read-only) The height in texels.
---@field mipmaps boolean # Whether it is drawn from smaller copies of itself when seen small, which looks smoother; off unless set.
---@field size Engine.Vector2 # (read-only) The width and height in texels.
---@field white Engine.Texture # (static read-only) A shared texture of one opaque white texel.
---@field width integer # (read-only) The width in texels.
---@field wrapMode Engine.WrapMode # What lies beyond its edges when it is drawn or read: the edge itself (Clamp, unless set), the picture again (Repeat), or the picture mirrored (Mirror). Codes: 0 Repeat, 1 Clamp, 2 Mirror; any other number is an error.
---@field Decode fun(file: string, name?: string): Engine.Texture # Makes a texture from the bytes of a PNG or JPEG file (the file's contents, not its path), named name. Any thread may call. An error when the bytes are no whole image. Defaults: name = "".
---@field EncodeToJpeg fun(self: Engine.Texture, quality?: integer): string # The picture as the bytes of a JPEG file. The quality is from 1 to 100, and a number beyond is taken as the nearer end. Alpha is dropped. Defaults: quality = 75.
---@field EncodeToPng fun(self: Engine.Texture): string # The picture as the bytes of a PNG file, with its alpha.
---@field GetPixel fun(self: Engine.Texture, x: integer, y: integer): Engine.Color # The texel at column x and row y, counted from 0 at the bottom left. A place outside the texture is brought inside by the wrap mode.
---@field GetPixels fun(self: Engine.Texture): Engine.Color32[] # Every texel, the bottom row first.
---@field GetPixels fun(self: Engine.Texture, x: integer, y: integer, width: integer, height: integer): Engine.Color32[] # The texels of a block, its bottom row first; a block that reaches outside the texture, or a negative width or height, is an error, and a width or height of 0 gives an empty list.
---@field New fun(width: integer, height: integer, format?: Engine.TextureFormat, mipmaps?: boolean): Engine.Texture # A texture of width by height texels, each from 1 to MaxSize (otherwise an error), whose bytes all start at zero, which in Rgba32 is transparent black. Defaults: format = Rgba32 (0), mipmaps = false. format: 0 Rgba32, 1 Rgb24, 2 Alpha8; any other number is an error.
---@field ReadPixels fun(self: Engine.Texture, source: Engine.RenderTexture?, block: Engine.Rect, x?: integer, y?: integer) # Copies a block that has been drawn, of a render texture or (for nil or a destroyed one) of the screen, in pixels from the bottom left with its fractions dropped, to the texel (x, y) of this texture and up and to the right of it. The screen holds its picture from the drawing of a frame to that frame's end. A block outside either is an error. Defaults: x = 0, y = 0.
---@field SetPixel fun(self: Engine.Texture, x: integer, y: integer, color: Engine.Color) # Writes the texel at column x and row y, counted from 0 at the bottom left. A place outside the texture is brought inside by the wrap mode. Each part is kept within 0 to 1, in steps of 1/255; Rgb24 drops the alpha, and Alpha8 keeps only the alpha.
---@field SetPixels fun(self: Engine.Texture, pixels: Engine.Color32[]) # Writes every texel, the bottom row first; a list of another length is an error.
---@field SetPixels fun(self: Engine.Texture, x: integer, y: integer, width: integer, height: integer, pixels: Engine.Color32[]) # Writes the texels of a block, its bottom row first; a block outside the texture, a negative width or height, or a list not of width times height, is an error. A width or height of 0 with an empty list writes nothing.
Engine.Texture = {}
