---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A picture with straight alpha whose first row is the bottom one. What is written shows from the next draw on. A worker thread may make and fill a texture that the main thread has not seen yet.
---@class Engine.Texture : Engine.Asset
---@field MaxSize integer # (static read-only)
---@field black Engine.Texture # (static read-only)
---@field clear Engine.Texture # (static read-only)
---@field filterMode Engine.FilterMode
---@field format Engine.TextureFormat # (read-only)
---@field gray Engine.Texture # (static read-only)
---@field height integer # (read-only)
---@field mipmaps boolean
---@field size Engine.Vector2 # (read-only)
---@field white Engine.Texture # (static read-only)
---@field width integer # (read-only)
---@field wrapMode Engine.WrapMode
---@field Decode fun(file: string, name?: string): Engine.Texture # Reads a PNG or JPEG file. Any thread may call.
---@field EncodeToJpeg fun(self: Engine.Texture, quality?: integer): string # The quality is from 1 to 100. Alpha is dropped.
---@field EncodeToPng fun(self: Engine.Texture): string
---@field GetPixel fun(self: Engine.Texture, x: integer, y: integer): Engine.Color # A place outside the texture is brought inside by the wrap mode.
---@field GetPixels fun(self: Engine.Texture): Engine.Color32[]
---@field GetPixels fun(self: Engine.Texture, x: integer, y: integer, width: integer, height: integer): Engine.Color32[]
---@field New fun(width: integer, height: integer, format?: Engine.TextureFormat, mipmaps?: boolean): Engine.Texture # All of its bytes start at zero.
---@field ReadPixels fun(self: Engine.Texture, source: Engine.RenderTexture?, block: Engine.Rect, x?: integer, y?: integer) # Copies a block that has been drawn, of a render texture or (for null) of the screen, to a place in this texture. The screen holds its picture from the drawing of a frame to that frame's end.
---@field SetPixel fun(self: Engine.Texture, x: integer, y: integer, color: Engine.Color) # A place outside the texture is brought inside by the wrap mode.
---@field SetPixels fun(self: Engine.Texture, pixels: Engine.Color32[])
---@field SetPixels fun(self: Engine.Texture, x: integer, y: integer, width: integer, height: integer, pixels: Engine.Color32[])
Engine.Texture = {}
