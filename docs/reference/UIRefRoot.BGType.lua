---@meta
-- Generated from the bindings. Do not edit.

UIRefRoot = UIRefRoot or {}

---@enum UIRefRoot.BGType
UIRefRoot.BGType = {
    None = 0,
    Big = 1,
    Middle = 2,
    Small = 3,
    Full = 4,
}
