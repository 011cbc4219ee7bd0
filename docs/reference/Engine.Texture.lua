---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Texture : Engine.Asset
---@field MaxSize integer # static read-only
---@field anisoLevel integer
---@field black Engine.Texture # static read-only
---@field clear Engine.Texture # static read-only
---@field filterMode Engine.FilterMode
---@field format Engine.TextureFormat # read-only
---@field gray Engine.Texture # static read-only
---@field height integer # read-only
---@field mipmaps boolean
---@field size Engine.Vector2 # read-only
---@field white Engine.Texture # static read-only
---@field width integer # read-only
---@field wrapMode Engine.WrapMode
---@field Apply fun(self: Engine.Texture)
---@field Decode fun(file: string, name?: string): Engine.Texture
---@field EncodeToJpeg fun(self: Engine.Texture, quality?: integer): string
---@field EncodeToPng fun(self: Engine.Texture): string
---@field GetPixel fun(self: Engine.Texture, x: integer, y: integer): Engine.Color
---@field GetPixels fun(self: Engine.Texture): Engine.Color32[]
---@field GetPixels fun(self: Engine.Texture, x: integer, y: integer, width: integer, height: integer): Engine.Color32[]
---@field LoadImage fun(self: Engine.Texture, file: string)
---@field New fun(width: integer, height: integer, format?: Engine.TextureFormat, mipmaps?: boolean): Engine.Texture
---@field ReadPixels fun(self: Engine.Texture, source: Engine.RenderTexture?, block: Engine.Rect, x?: integer, y?: integer)
---@field Resize fun(self: Engine.Texture, width: integer, height: integer)
---@field SetPixel fun(self: Engine.Texture, x: integer, y: integer, color: Engine.Color)
---@field SetPixels fun(self: Engine.Texture, pixels: Engine.Color32[])
---@field SetPixels fun(self: Engine.Texture, x: integer, y: integer, width: integer, height: integer, pixels: Engine.Color32[])
Engine.Texture = {}
