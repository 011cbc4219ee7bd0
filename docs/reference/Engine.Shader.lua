---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A named set of GLSL passes with their render state and declared properties; docs/shaders.md gives the format. It is compiled when first drawn with, once for each set of keywords.
---@class Engine.Shader : Engine.Asset
---@field globalMaximumLod integer # (static) The most detail that shaders may draw with. A shader's passes come in runs of one level of detail each; a renderer draws the first run in the file whose level is no higher than this, and nothing when none is. The highest integer, so that every run may draw, unless set; a restart of the scripts keeps what was set. A new value counts from the next draw.
---@field globals Engine.PropertySet # (static read-only) Values for the uniforms that a shader does not declare as properties and that no material sets.
---@field passCount integer # (read-only) How many passes it draws in; a blit names one by its index, from 0.
---@field renderQueue integer # (read-only) The queue that the shader's file names with its queue directive, 2000 (opaque) when it names none. A material draws in it until its own renderQueue is set; see Material.renderQueue for what the numbers mean.
---@field Find fun(name: string): Engine.Shader? # The shader of that name, such as "Engine/Unlit", that was loaded last, else the engine's own of that name; nil when neither has it. The letter case must match.
---@field FindPass fun(self: Engine.Shader, name: string): integer # The index, from 0, of the first pass of that name, matching case; -1 when none has it.
---@field PropertyId fun(name: string): integer # The number that stands for a property's name, the same for the life of the process; names that differ in case have different numbers, and any string, "" too, has one.
Engine.Shader = {}
