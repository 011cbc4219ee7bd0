---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Values for a shader's uniforms, by name or by Shader.PropertyId. What is not set reads as zero.
---@class Engine.PropertySet
---@field isEmpty boolean # (read-only)
---@field Clear fun(self: Engine.PropertySet)
---@field CopyFrom fun(self: Engine.PropertySet, other: Engine.PropertySet) # Drops its own values for copies of the other's. Arrays of the same length are copied into.
---@field GetColor fun(self: Engine.PropertySet, id: integer): Engine.Color
---@field GetColor fun(self: Engine.PropertySet, name: string): Engine.Color
---@field GetFloat fun(self: Engine.PropertySet, id: integer): number
---@field GetFloat fun(self: Engine.PropertySet, name: string): number
---@field GetFloatArray fun(self: Engine.PropertySet, id: integer): number[]
---@field GetTexture fun(self: Engine.PropertySet, id: integer): Engine.Texture?
---@field GetTexture fun(self: Engine.PropertySet, name: string): Engine.Texture?
---@field GetVector fun(self: Engine.PropertySet, id: integer): Engine.Vector4
---@field GetVector fun(self: Engine.PropertySet, name: string): Engine.Vector4
---@field Has fun(self: Engine.PropertySet, id: integer): boolean
---@field New fun(): Engine.PropertySet
---@field SetColor fun(self: Engine.PropertySet, id: integer, value: Engine.Color)
---@field SetColor fun(self: Engine.PropertySet, name: string, value: Engine.Color)
---@field SetFloat fun(self: Engine.PropertySet, id: integer, value: number)
---@field SetFloat fun(self: Engine.PropertySet, name: string, value: number)
---@field SetFloatArray fun(self: Engine.PropertySet, id: integer, values: number[])
---@field SetTexture fun(self: Engine.PropertySet, id: integer, value: Engine.Texture?)
---@field SetTexture fun(self: Engine.PropertySet, name: string, value: Engine.Texture?)
---@field SetVector fun(self: Engine.PropertySet, id: integer, value: Engine.Vector4)
---@field SetVector fun(self: Engine.PropertySet, name: string, value: Engine.Vector4)
---@field SetVectorArray fun(self: Engine.PropertySet, id: integer, values: Engine.Vector4[])
Engine.PropertySet = {}
