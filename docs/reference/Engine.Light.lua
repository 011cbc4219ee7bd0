---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Lights the meshes whose materials take light: from its object, or along its z axis.
---@class Engine.Light : Engine.Component
---@field color Engine.Color # The colour of its light; white unless set.
---@field intensity number # How bright it is, as a factor of its colour; 1 unless set.
---@field range number # How far a point light reaches, in world units, fading to nothing there; 10 unless set.
---@field type Engine.LightType # Whether it shines from a point or along a direction; Point unless set. Codes: 1 Directional, 2 Point; any other number is an error.
---@field DOBlendableColorEx fun(self: Engine.Light, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the light's colour in duration seconds by the way from the colour it has when the tween is made to the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine on one light. A duration of 0 or less sets it at the tween's first step.
---@field DOColor fun(self: Engine.Light, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the light's colour to red, green, blue and alpha (0 to 1) in duration seconds.
---@field GetColorEx fun(self: Engine.Light, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The light's colour as red, green, blue and alpha, each from 0 to 1.
---@field SetColorEx fun(self: Engine.Light, r: number, g: number, b: number, a: number) # Sets the light's colour from red, green, blue and alpha, each from 0 to 1.
Engine.Light = {}
