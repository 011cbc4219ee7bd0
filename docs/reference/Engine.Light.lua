---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Lights the meshes whose materials take light: from its object, or along its z axis. A camera takes at most 8: the directional ones, then the point lights nearest to it that reach its view. A change shows in the next picture.
---@class Engine.Light : Engine.Component
---@field color Engine.Color # The colour of its light; white unless set. A part beyond 0 to 1 is kept as given, not clamped.
---@field intensity number # How bright it is, as a factor of its colour; 1 unless set. 0 gives no light, and any value is kept as given.
---@field range number # How far a point light reaches, in world units, fading to nothing there; 10 unless set. A point light with a range of 0 or less lights nothing.
---@field type Engine.LightType # Whether it shines from a point or along a direction; Point unless set. Codes: 1 Directional, 2 Point; any other number is an error.
---@field DOBlendableColorEx fun(self: Engine.Light, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the light's colour in duration seconds by the way from the colour it has when the tween is made to the end colour red, green, blue and alpha (0 to 1). It adds that way bit by bit, so that several such tweens combine on one light: their ways add up, and nothing is clamped. A duration of 0 or less sets it at the tween's first step.
---@field DOColor fun(self: Engine.Light, r: number, g: number, b: number, a: number, duration: number): Engine.Tween # Tweens the light's colour to red, green, blue and alpha (0 to 1) in duration seconds. A part beyond 0 to 1 is kept as given; a duration of 0 or less sets it at the tween's first step.
---@field GetColorEx fun(self: Engine.Light, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number # The light's colour as red, green, blue and alpha, each from 0 to 1; a part set beyond that reads back as it was set.
---@field SetColorEx fun(self: Engine.Light, r: number, g: number, b: number, a: number) # Sets the light's colour from red, green, blue and alpha, each from 0 to 1; a part beyond is kept as given.
Engine.Light = {}
