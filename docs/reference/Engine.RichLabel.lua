---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.RichLabel : Engine.TextGraphic
---@field faceColor Engine.Color32
---@field gradient Engine.CornerColors
---@field links Engine.LinkInfo[] # read-only
---@field margin Engine.Vector4
---@field outlineColor Engine.Color32
---@field outlineWidth number
---@field parsedText string # read-only
---@field renderedHeight number # read-only
---@field renderedWidth number # read-only
---@field usesGradient boolean
---@field FindLink fun(self: Engine.RichLabel, screenPoint: Engine.Vector2, camera: Engine.Camera?): integer
---@field GetFaceColorEx fun(self: Engine.RichLabel, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field GetMarginEx fun(self: Engine.RichLabel, out_x: any, out_y: any, out_z: any, out_w: any): number, number, number, number
---@field GetOutlineColorEx fun(self: Engine.RichLabel, out_r: any, out_g: any, out_b: any, out_a: any): number, number, number, number
---@field GetPreferredSize fun(self: Engine.RichLabel, text: string?, width?: number, height?: number): Engine.Vector2
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, out_x: any, out_y: any): number, number
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, text: string?, out_x: any, out_y: any): number, number
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, width: number, height: number, out_x: any, out_y: any): number, number
---@field GetPreferredValuesEx fun(self: Engine.RichLabel, text: string?, width: number, height: number, out_x: any, out_y: any): number, number
---@field GetRenderedSize fun(self: Engine.RichLabel, onlyVisible?: boolean): Engine.Vector2
---@field GetRenderedValuesEx fun(self: Engine.RichLabel, out_x: any, out_y: any): number, number
---@field GetRenderedValuesEx fun(self: Engine.RichLabel, onlyVisibleCharacters: boolean, out_x: any, out_y: any): number, number
---@field SetFaceColorEx fun(self: Engine.RichLabel, r: number, g: number, b: number, a: number)
---@field SetMarginEx fun(self: Engine.RichLabel, x: number, y: number, z: number, w: number)
---@field SetNumbers fun(self: Engine.RichLabel, format: string, ...: number)
---@field SetOutlineColorEx fun(self: Engine.RichLabel, r: number, g: number, b: number, a: number)
Engine.RichLabel = {}
