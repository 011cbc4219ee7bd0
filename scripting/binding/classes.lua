-- Builds the class tables that scripts see, and the metatables of their objects and values.
local glue = ...

local access, load_glue, raise, wrap = glue.access, glue.load, glue.raise, glue.wrap
local ipairs, pairs, rawget, rawset, setmetatable, tostring, type =
    ipairs, pairs, rawget, rawset, setmetatable, tostring, type
local select = select
local byte, concat, floor, lower, max, min, sort, sub = string.byte, table.concat, math.floor, string.lower, math.max,
    math.min, table.sort, string.sub

local definitions = {}

-- The name of every member of every class. Scripts read a member that only some classes of a family have (the phase
-- of a gesture) and take nil for "not this one"; a name that no class has is a mistake.
local member_names = {}

local function table_at(path)
    local current = _G
    for name in path:gmatch "[^.]+" do
        if rawget(current, name) == nil then rawset(current, name, {}) end
        current = rawget(current, name)
    end
    return current
end

local function inherit(own, inherited)
    for name, member in pairs(inherited) do
        if own[name] == nil and name ~= "New" then own[name] = member end
    end
end

-- Vectors and colours do their arithmetic here, where the compiler can keep them in registers. Each <...> is
-- repeated for every field, with $ standing for the field's name.
local linear = [[
local meta, general_new, fail = ...
local setmetatable, type = setmetatable, type

local function check(a, b)
    if type(a) ~= "table" or type(b) ~= "table" or not (<a.$ and b.$| and >) then fail(a, b) end
end

function meta.__add(a, b) check(a, b) return setmetatable({ <$ = a.$ + b.$|, > }, meta) end
function meta.__sub(a, b) check(a, b) return setmetatable({ <$ = a.$ - b.$|, > }, meta) end
function meta.__unm(a) return setmetatable({ <$ = -a.$|, > }, meta) end

function meta.__mul(a, b)
    if type(a) == "number" then a, b = b, a end
    if type(b) == "number" then return setmetatable({ <$ = a.$ * b|, > }, meta) end
    check(a, b)
    return setmetatable({ <$ = a.$ * b.$|, > }, meta)
end

function meta.__div(a, b)
    if type(b) == "number" then return setmetatable({ <$ = a.$ / b|, > }, meta) end
    check(a, b)
    return setmetatable({ <$ = a.$ / b.$|, > }, meta)
end

return function(...)
    local <$|, >, extra = ...
    if extra == nil and <type($) == "number"| and > then return setmetatable({ <$ = $|, > }, meta) end
    return general_new(...)
end
]]

local function add_arithmetic(name, class, meta, fields)
    local source = linear:gsub("<(.-)|(.-)>", function(each, separator)
        local parts = {}
        for i, field in ipairs(fields) do parts[i] = each:gsub("%$", field) end
        return table.concat(parts, separator)
    end)
    local function fail(a, b)
        raise(name .. ": cannot calculate with " .. tostring(a) .. " and " .. tostring(b))
    end
    class.New = load_glue(source, "=[glue]")(meta, class.New, fail)
end

local function make_value(meta, fields)
    function meta.__eq(a, b)
        for i = 1, #fields do
            if a[fields[i]] ~= b[fields[i]] then return false end
        end
        return true
    end

    function meta.__tostring(value)
        local parts = {}
        for i = 1, #fields do
            local part = value[fields[i]]
            parts[i] = type(part) == "number" and ("%.7g"):format(part) or tostring(part)
        end
        return "(" .. table.concat(parts, ", ") .. ")"
    end
end

-- Misspelt members

-- The number of letters to insert, delete, replace or swap with the next to turn one name into the other.
local function distance(a, b)
    local before, last, row = {}, {}, {}
    for j = 0, #b do last[j] = j end
    for i = 1, #a do
        row[0] = i
        for j = 1, #b do
            local cost = byte(a, i) == byte(b, j) and 0 or 1
            row[j] = min(last[j] + 1, row[j - 1] + 1, last[j - 1] + cost)
            if i > 1 and j > 1 and byte(a, i) == byte(b, j - 1) and byte(a, i - 1) == byte(b, j) then
                row[j] = min(row[j], before[j - 2] + 1)
            end
        end
        before, last, row = last, row, before
    end
    return last[#b]
end

-- " does not exist", and the members of the given tables whose names are nearest to the key, if any is close.
local function missing(key, ...)
    local text = " does not exist"
    if type(key) ~= "string" then return text end
    local wrong, farthest, near, seen = lower(key), max(1, floor(#key / 3)), {}, {}
    for i = 1, select("#", ...) do
        for name in pairs((select(i, ...))) do
            if type(name) == "string" and not seen[name] and sub(name, 1, 2) ~= "__" then
                seen[name] = distance(wrong, lower(name))
                if seen[name] <= farthest then near[#near + 1] = name end
            end
        end
    end
    if #near == 0 then return text end
    sort(near, function(a, b) return seen[a] < seen[b] or seen[a] == seen[b] and a < b end)
    for i = #near, 4, -1 do near[i] = nil end
    return text .. "; did you mean " .. concat(near, ", ") .. "?"
end

-- Answers the class table and the metatable of its instances. Getters and setters come unwrapped.
function glue.define_class(name, is_hidden, parent, methods, getters, setters, meta, fields, is_linear)
    local class = is_hidden and {} or table_at(name)
    for _, members in ipairs { methods, getters, setters } do
        for key in pairs(members) do member_names[key] = true end
    end
    for key, method in pairs(methods) do class[key] = type(method) == "function" and wrap(method) or method end
    for key, operator in pairs(meta) do meta[key] = key == "__gc" and operator or wrap(operator) end

    if parent then
        local inherited = definitions[parent]
        inherit(class, parent)
        inherit(getters, inherited.getters)
        inherit(setters, inherited.setters)
        inherit(meta, inherited.meta)
    end
    definitions[class] = { getters = getters, setters = setters, meta = meta }

    -- A class's own way of turning into text serves tostring too.
    if methods.ToString then meta.__tostring = class.ToString end
    -- A value's fields are keys of its own table; one that holds nil, such as a text not given, is still a field.
    local is_field = {}
    for _, field in ipairs(fields or {}) do
        is_field[field], member_names[field] = true, true
    end
    if fields then make_value(meta, fields) else meta.__metatable = class end
    if is_linear then add_arithmetic(name, class, meta, fields) end

    -- Reading a name that no class has is an error, whether of an object or of the class.
    function meta.__index(self, key)
        local method = rawget(class, key)
        if method ~= nil then return method end
        local getter = getters[key]
        if getter then return access(getter, self) end
        if not member_names[key] then raise(name .. "." .. tostring(key) .. missing(key, class, getters, setters, is_field)) end
    end

    function meta.__newindex(self, key, value)
        local setter = setters[key]
        if setter then return access(setter, self, value) end
        if is_field[key] and self ~= class then return rawset(self, key, value) end
        raise(name .. "." .. tostring(key) .. (getters[key] and " is read-only" or missing(key, setters, getters, is_field)))
    end

    local function construct(_, ...)
        return (rawget(class, "New") or raise(name .. " cannot be constructed"))(...)
    end

    setmetatable(class, {
        __index = meta.__index,
        __newindex = meta.__newindex,
        __call = construct,
        __tostring = function() return name end,
    })
    return class, meta
end
