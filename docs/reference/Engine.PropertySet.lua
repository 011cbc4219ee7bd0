---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Values for a shader's uniforms, by name or by Shader.PropertyId. What is not set reads as zero. A property holds one value, which the last set of any kind replaces: a number reads back as the x of a vector (x, 0, 0, 0), and a colour as the vector of its red, green, blue and alpha.
---@class Engine.PropertySet
---@field isEmpty boolean # (read-only) Whether nothing is set.
---@field Clear fun(self: Engine.PropertySet) # Drops every value, so that each reads as zero again.
---@field CopyFrom fun(self: Engine.PropertySet, other: Engine.PropertySet) # Drops its own values and takes copies of the other's; the other is not changed.
---@field GetColor fun(self: Engine.PropertySet, id: integer): Engine.Color # A colour by its Shader.PropertyId number; all zero unless set.
---@field GetColor fun(self: Engine.PropertySet, name: string): Engine.Color # A colour by the property's name; all zero unless set.
---@field GetFloat fun(self: Engine.PropertySet, id: integer): number # A number by its Shader.PropertyId number; 0 unless set.
---@field GetFloat fun(self: Engine.PropertySet, name: string): number # A number by the property's name; 0 unless set.
---@field GetFloatArray fun(self: Engine.PropertySet, id: integer): number[] # The numbers of an array by its Shader.PropertyId number, empty unless set.
---@field GetTexture fun(self: Engine.PropertySet, id: integer): Engine.Texture? # The texture by its Shader.PropertyId number; nil when none is set, it was destroyed, or the property holds another kind of value.
---@field GetTexture fun(self: Engine.PropertySet, name: string): Engine.Texture? # The texture by the property's name; nil as for the form by number.
---@field GetVector fun(self: Engine.PropertySet, id: integer): Engine.Vector4 # A vector by its Shader.PropertyId number; all zero unless set.
---@field GetVector fun(self: Engine.PropertySet, name: string): Engine.Vector4 # A vector by the property's name; all zero unless set.
---@field Has fun(self: Engine.PropertySet, id: integer): boolean # Whether a value is set for the property of this Shader.PropertyId number, a nil texture included; only Clear and CopyFrom unset one.
---@field New fun(): Engine.PropertySet # A new Engine.PropertySet of its own, with nothing set yet.
---@field SetColor fun(self: Engine.PropertySet, id: integer, value: Engine.Color) # Sets a colour by its Shader.PropertyId number.
---@field SetColor fun(self: Engine.PropertySet, name: string, value: Engine.Color) # Sets a colour by the property's name.
---@field SetFloat fun(self: Engine.PropertySet, id: integer, value: number) # Sets a number by its Shader.PropertyId number.
---@field SetFloat fun(self: Engine.PropertySet, name: string, value: number) # Sets a number by the property's name.
---@field SetFloatArray fun(self: Engine.PropertySet, id: integer, values: number[]) # Sets an array of numbers by its Shader.PropertyId number, in place of what was set there; the numbers are copied, so later changes to the list do not count. When drawn, numbers beyond the shader's array are left out, and those it lacks are 0.
---@field SetTexture fun(self: Engine.PropertySet, id: integer, value: Engine.Texture?) # Sets a texture by its Shader.PropertyId number; nil clears it, yet still counts as set, so that on a renderer it hides the material's texture there until Clear.
---@field SetTexture fun(self: Engine.PropertySet, name: string, value: Engine.Texture?) # Sets a texture by the property's name; nil clears it, as in the form by number.
---@field SetVector fun(self: Engine.PropertySet, id: integer, value: Engine.Vector4) # Sets a vector by its Shader.PropertyId number.
---@field SetVector fun(self: Engine.PropertySet, name: string, value: Engine.Vector4) # Sets a vector by the property's name.
---@field SetVectorArray fun(self: Engine.PropertySet, id: integer, values: Engine.Vector4[]) # Sets an array of vectors by its Shader.PropertyId number, as four numbers each, in place of what was set there; when drawn, the shader takes as many as SetFloatArray says.
Engine.PropertySet = {}
